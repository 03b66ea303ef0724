namespace Corvantis.Content.Screens;

/// <summary>A small button that shows an icon alone.</summary>
public class IconButton : ButtonFrame
{
    public IconButton(Sprite icon, ButtonStyle? style = null, float width = 48, float height = 40) : base(style ?? Theme.Secondary) =>
        this.Size(width, height).Add(Icon = new Icon(icon, MathF.Round(height * 0.48f)));

    public Icon Icon { get; }
}
