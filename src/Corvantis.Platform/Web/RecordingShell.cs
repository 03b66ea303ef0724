namespace Corvantis.Platform.Web;

/// <summary>The desktop of a game that has none: it only remembers what it was asked.</summary>
public sealed class RecordingShell : IDesktopShell
{
    public List<(string Title, string Message)> Notifications { get; } = [];

    public List<Uri> Addresses { get; } = [];

    public void Notify(string title, string message) => Notifications.Add((title, message));

    public void Browse(Uri address) => Addresses.Add(address);
}
