namespace Corvantis.Content.Screens;

/// <summary>The root of a screen: at least 1280×720 units, wider or taller as the window is.</summary>
public class ScreenCanvas : Element
{
    /// <param name="covers">For a screen whose opaque backdrop fills the window: see <see cref="Canvas.Covers"/>.</param>
    public ScreenCanvas(string name, ScreenLayer layer, bool covers = false) : base(name) =>
        Canvas = Add(new Canvas { Order = (int)layer, Covers = covers });

    public Canvas Canvas { get; }
}
