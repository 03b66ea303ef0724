using System.Diagnostics.CodeAnalysis;

namespace Corvantis.Platform.Web;

/// <summary>Opens the game's web pages in the browser. An address that is not set, or not http(s), opens nothing.</summary>
public sealed class Links(ServiceSettings settings, IDesktopShell shell)
{
    public bool HasWebsite => IsWebAddress(settings.WebsiteUrl, out _);

    public bool HasStorePage => IsWebAddress(settings.StorePageUrl, out _);

    public static bool IsWebAddress(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address)
        && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps);

    public void OpenStorePage() => Open(settings.StorePageUrl);

    public void Open(string? text)
    {
        if (IsWebAddress(text, out var address))
        {
            shell.Browse(address);
        }
        else if (!string.IsNullOrEmpty(text))
        {
            Log.Notice($"\"{text}\" was not opened: it is not an http or https address.");
        }
    }
}
