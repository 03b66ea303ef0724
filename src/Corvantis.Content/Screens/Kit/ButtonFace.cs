/*
 * Keeps one piece of state, the hover fade, which LateUpdate advances and Paint reads. Both take
 * their colours and sprites from Style, so lettering and face stay in step. Without a style the
 * lettering is white and the face is painted as an ordinary image.
 */
namespace Corvantis.Content.Screens;

/// <summary>The image of a kit button: it paints its style by the button's state and tints the lettering to match.</summary>
public sealed class ButtonFace : Image
{
    private readonly Button button;
    private readonly CanvasGroup content;
    private float hover;

    public ButtonFace(Button button, CanvasGroup content, Sprite? style) : base(style) =>
        (this.button, this.content, KeepsColor) = (button, content, true);

    /// <summary>
    /// The chosen tint takes precedence over the sprite; a sprite that is no ButtonStyle gives
    /// null.
    /// </summary>
    private ButtonStyle? Style => Color == Theme.ChosenTint ? Theme.Chosen : Sprite as ButtonStyle;

    protected override void OnDisable()
    {
        base.OnDisable();
        // Keeps a button hidden in mid-fade from reappearing lit.
        hover = 0;
    }

    protected override void LateUpdate()
    {
        var state = button.State;
        // A full fade takes HoverSeconds. Pressing counts as hovering, so a release over the
        // button returns to the lit face.
        hover = Scalar.MoveTowards(hover, state is ButtonState.Hover or ButtonState.Pressed
            ? 1 : 0, Time.RealDelta / Theme.HoverSeconds);
        content.Tint = Style is not { } style ? Color.White : state switch
        {
            ButtonState.Disabled => style.DisabledInk,
            ButtonState.Pressed => style.PressedInk,
            _ => style.Ink,
        };
    }

    protected override void Paint(Painter painter, Rect rect, Color tint)
    {
        if (Style is not { } style)
        {
            base.Paint(painter, rect, tint);
        }
        else if (button.State is ButtonState.Disabled or ButtonState.Pressed)
        {
            (button.Interactable ? style.Pressed : style.Disabled).Paint(painter, rect, tint);
        }
        else
        {
            // Swings between 0.6 and 1.
            float breath = 0.8f + 0.2f * MathF.Sin(Time.RealElapsed * MathF.Tau / Theme.BreathSeconds);
            style.Halo?.Paint(painter, rect, tint.WithAlpha(tint.A * breath));
            // The resting face stays at full strength beneath the fade and is left out once the
            // hover face has replaced it.
            if (hover < 1)
            {
                style.Rest.Paint(painter, rect, tint);
            }

            if (hover > 0)
            {
                style.Hover.Paint(painter, rect, tint.WithAlpha(tint.A * hover));
            }
        }
    }
}
