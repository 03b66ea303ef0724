using System.Text.Json;

namespace Corvantis.Platform.Settings;

/// <summary>The addresses and ids of the outside services, from services.json in the data folder (see docs/services.md).</summary>
public sealed record ServiceSettings
{
    public const string FileName = "services.json";

    public string WebsiteUrl { get; init; } = "";
    public string StorePageUrl { get; init; } = "";
    public string ProbeUrl { get; init; } = "";
    public string ProbeMarker { get; init; } = "";
    public string AndroidAdId { get; init; } = "";
    public string IosAdId { get; init; } = "";

    /// <summary>Without the file nothing is set. The game never writes it, so a faulty one is reported and left alone.</summary>
    public static ServiceSettings Read(DataFolder folder)
    {
        if (folder.Read(FileName) is not { } bytes)
        {
            return new ServiceSettings();
        }

        if (FlatJson.Read(bytes) is not { } members)
        {
            Log.Notice($"{FileName} is not a JSON object; it is ignored.");
            return new ServiceSettings();
        }

        string Text(string key) =>
            members.FindLast(member => member.Key == key).Value is { ValueKind: JsonValueKind.String } value ? value.GetString()! : "";

        return new ServiceSettings
        {
            WebsiteUrl = Text("websiteUrl"),
            StorePageUrl = Text("storePageUrl"),
            ProbeUrl = Text("probeUrl"),
            ProbeMarker = Text("probeMarker"),
            AndroidAdId = Text("androidAdId"),
            IosAdId = Text("iosAdId"),
        };
    }
}
