using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvantis.Platform.Social;

/// <summary>The account that a player describes in account.json: a name, a picture file beside it, and friends.</summary>
internal sealed record LocalAccount(string Name, string? Picture = null, string?[]? Friends = null)
{
    public const string FileName = "account.json";

    /// <summary>Null, with the reason, when there is no usable account.</summary>
    public static LocalAccount? Read(DataFolder folder, out string problem)
    {
        try
        {
            problem = $"There is no {FileName} with a name in the data folder.";
            using var json = new MemoryStream(folder.Read(FileName) ?? "null"u8.ToArray());
            var account = JsonSerializer.Deserialize(json, AccountJson.Default.LocalAccount);
            return string.IsNullOrWhiteSpace(account?.Name) ? null : account;
        }
        catch (Exception fault) when (fault is JsonException || DataFolder.IsRefusal(fault))
        {
            problem = $"{FileName} cannot be read: {fault.Message}";
            return null;
        }
    }
}

[JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
[JsonSerializable(typeof(LocalAccount))]
internal sealed partial class AccountJson : JsonSerializerContext;
