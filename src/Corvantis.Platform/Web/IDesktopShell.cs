namespace Corvantis.Platform.Web;

/// <summary>What the game may ask of the desktop around it.</summary>
public interface IDesktopShell
{
    void Notify(string title, string message);

    void Browse(Uri address);
}
