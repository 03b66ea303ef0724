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
