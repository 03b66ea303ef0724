namespace Corvantis.Game.Foundation;

/// <summary>An author's tool: saves numbered pictures at twice the window's size.</summary>
public sealed class Screenshot : Component
{
    public int numero;

    public void Captura() => Rendering.Device?.Capture($"Screenshot_{numero++:00}.png", scale: 2);
}
