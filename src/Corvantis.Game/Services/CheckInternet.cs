namespace Corvantis.Game.Services;

/// <summary>Finds out whether the internet can be reached, by looking for a marker at the start of a web page.</summary>
public sealed class CheckInternet : PersistentSingleton<CheckInternet>
{
    private const int CharactersRead = 80;

    /// <summary>Blocks until there is an answer, and tells the player when it is no.</summary>
    public bool CheckInternetConnection()
    {
        var settings = Host.Get<ServiceSettings>();
        // Without a marker no page can prove anything, so an unset marker reports no connection, as an unset address does.
        string start = settings.ProbeMarker.Length > 0 ? GetHtmlFromUri(settings.ProbeUrl) : "";
        if (start.Length > 0 && start.Contains(settings.ProbeMarker, StringComparison.Ordinal))
        {
            return true;
        }

        ConnectionFailed();
        return false;
    }

    /// <summary>The page's first 80 characters, padded with zeros, or the empty text on any failure.</summary>
    public string GetHtmlFromUri(string resource) =>
        Host.Get<IPageFetcher>().Fetch(resource, CharactersRead) is { Status: >= 200 and <= 298 } page
            ? page.Text.PadRight(CharactersRead, '\0')
            : "";

    public void ConnectionFailed()
    {
        var box = PopupMensajes.Instance;
        box.DesactivarMensaje();
        box.MostrarMensaje(Localiser.Text("^ConnectionFailed"));
        box.cancelar.Object.Active = false;
        box.volver.Object.Active = false;
        box.tituloMensaje.Value = "";
    }
}
