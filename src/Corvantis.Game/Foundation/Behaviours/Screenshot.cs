namespace Corvantis.Game.Foundation;

/// <summary>An author's tool: saves numbered pictures at twice the window's size.</summary>
public sealed class Screenshot : Component
{
    public int numero;

    public void Captura()
    {
        // The number moves on even where nothing draws, so a headless run names its files as the window would.
        string name = $"Screenshot_{numero++:00}.png";
        Rendering.Device?.Capture(name, scale: 2);
    }
}
