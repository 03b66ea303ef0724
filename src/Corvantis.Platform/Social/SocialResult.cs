using System.Text.Json;
using SkiaSharp;

namespace Corvantis.Platform.Social;

/// <summary>The social network's answer to a login, a query or a request.</summary>
public sealed record SocialResult
{
    /// <summary>Null when all went well.</summary>
    public string? Error { get; init; }

    public bool Cancelled { get; init; }

    /// <summary>The reply as JSON.</summary>
    public string RawResult { get; init; } = "{}";

    public SKImage? Picture { get; init; }

    /// <summary>The reply's "name", or null when it has none.</summary>
    public string? Name => NameOf(Root);

    /// <summary>The "name" of each entry of the reply's "data" list; a reply of any other shape has none.</summary>
    public IReadOnlyList<string> DataNames =>
        Member(Root, "data") is { ValueKind: JsonValueKind.Array } data ? [.. data.EnumerateArray().Select(NameOf).OfType<string>()] : [];

    private JsonElement Root
    {
        get
        {
            try
            {
                return JsonElement.Parse(RawResult);
            }
            catch (JsonException)
            {
                return default;
            }
        }
    }

    private static JsonElement Member(JsonElement owner, string name) =>
        owner.ValueKind == JsonValueKind.Object && owner.TryGetProperty(name, out var member) ? member : default;

    private static string? NameOf(JsonElement owner) =>
        Member(owner, "name") is { ValueKind: JsonValueKind.String } name ? name.GetString() : null;
}
