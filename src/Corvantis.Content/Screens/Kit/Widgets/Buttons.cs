namespace Corvantis.Content.Screens;

/// <summary>A button in one of the theme's styles whose children form a centred row.</summary>
public class ButtonFrame : Row
{
    public ButtonFrame(Sprite? style, float gap = 12) : base(gap)
    {
        Button = Styling.AddButton(this, new Button());
        Image = Add(new ButtonFace(Button, Add(new CanvasGroup()), style));
        this.Named("Button").Centred();
    }

    public Button Button { get; }

    public Image Image { get; }

    public Action? Clicked { init => Button.OnClick = value; }
}

/// <summary>A button with words and perhaps an icon before them. It is named after its text; further children follow the words.</summary>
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

/// <summary>One of a group of tabs or options; the chosen one is white.</summary>
public sealed class Tab(string text, Sprite? icon = null, ButtonStyle? style = null, float height = 40) : PushButton(text, style, height, icon)
{
    public bool IsChosen { get => Image.Color == Theme.ChosenTint; set => Image.Color = value ? Theme.ChosenTint : Color.White; }
}

/// <summary>A small button that shows an icon alone.</summary>
public class IconButton : ButtonFrame
{
    public IconButton(Sprite icon, ButtonStyle? style = null, float width = 48, float height = 40) : base(style ?? Theme.Secondary) =>
        this.Size(width, height).Add(Icon = new Icon(icon, MathF.Round(height * 0.48f)));

    public Icon Icon { get; }
}

/// <summary>The cross in the corner of a dialog. Esc presses it.</summary>
public sealed class CloseCross : IconButton
{
    public CloseCross() : base(Icons.Close, Theme.Quiet, 44, 38) =>
        this.Named("Close").Place(Anchor.TopRight, 22, 20).OnEscape().Sounding(UiSounds.Back);
}

/// <summary>A silent pedal with a key cap under it, pressed by the pointer or by its keys.</summary>
public sealed class DrivingButton : IconButton
{
    public DrivingButton(Sprite icon, string keyName, params Key[] keys) : base(icon, Theme.Driving, 64, 56) =>
        this.Padded(0, 0, 0, 8).Sounding(null).HeldBy(keys).Add(new KeyCap(keyName).Place(Anchor.Bottom, -5, -12));
}
