namespace Corvantis.Content.Screens;

/// <summary>
/// A button with words and perhaps an icon before them. It is named after its text; further children follow the words.
/// </summary>
public class PushButton : ButtonFrame
{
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
        }
    }

    public Heading Caption { get; }

    public Icon? Icon { get; }
}
