namespace Corvantis.Content.Screens;

/// <summary>The root of a screen: at least 1280×720 units, wider or taller as the window is.</summary>
public class ScreenCanvas : Element
{
    public ScreenCanvas(string name, ScreenLayer layer) : base(name) => Canvas = Add(new Canvas { Order = (int)layer });

    public Canvas Canvas { get; }
}
