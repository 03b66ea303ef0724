namespace Corvantis.Engine.Graphics;

/// <summary>The host's means of drawing. A headless game has none.</summary>
public interface IRenderer
{
    /// <summary>Draws every enabled camera and overlay into the window.</summary>
    void DrawFrame();
}
