namespace Corvantis.Content.Screens;

/// <summary>
/// A button with words and perhaps an icon before them. It is named after its text; further children follow the words.
/// </summary>
public class PushButton : ButtonFrame
{
    private const float ShineSpeed = 1.4f, ShineWait = 3.2f;

    public PushButton(string text, ButtonStyle? style = null, float height = 56, Sprite? icon = null, float? textSize = null)
        : base(style ?? Theme.Secondary, gap: MathF.Round(height * 0.2f))
    {
        bool primary = ReferenceEquals(style, Theme.Primary);
        float size = textSize ?? MathF.Round(primary ? height * 0.43f : Math.Clamp(height * 0.37f, 16, 24));
        this.Named(text).Height(height).Padded(MathF.Round(Math.Clamp(height * 0.45f, 18, 32)), 0);
        if (icon is not null)
        {
            Add(Icon = new Icon(icon, MathF.Round(size * 1.2f)));
        }

        Add(Caption = new Heading(text, size));
        if (primary)
        {
            Caption.Text.Style = Caption.Text.Style with { Shadow = Color.Hex(0x50001A, 0.3f) };

            // A glint now and then draws the eye to the button that moves the player on. Each button has a material
            // of its own, so that two on one screen never fight over where the glint is; the interface draws them all
            // in its one call all the same.
            Image.Material = new Material(Painter.GlintShader);
            Add(new MueveBrillo { shineSpeed = ShineSpeed, shineWaitTime = ShineWait });
        }
    }

    public Heading Caption { get; }

    public Icon? Icon { get; }
}
