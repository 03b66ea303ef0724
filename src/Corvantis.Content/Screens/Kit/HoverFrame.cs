namespace Corvantis.Content.Screens;

/// <summary>A frame that lights up over a card while the pointer is on the card's button.</summary>
public sealed class HoverFrame(Button button, Sprite frame) : Image(frame)
{
    protected override void OnEnable()
    {
        base.OnEnable();
        Alpha = 0;
    }

    protected override void LateUpdate() => Alpha =
        Scalar.MoveTowards(Alpha, button.State is ButtonState.Hover or ButtonState.Pressed
            ? 1 : 0, Time.RealDelta / Theme.HoverSeconds);
}
