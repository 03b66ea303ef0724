namespace Corvantis.Content.Screens;

/// <summary>Keeps a coin flight's start on the item card's picture, wherever the window's size puts it.</summary>
public sealed class CoinSource(BezierSpline spline, Func<RectTransform> card) : Component
{
    protected override void LateUpdate()
    {
        var start = Transform.InverseTransformPoint(card().Position);
        var end = spline.GetControlPoint(3);
        spline.SetControlPoint(0, start);

        // The curve rises from the card and swings over into the wallet.
        spline.SetControlPoint(1, start + new Vector3(-0.35f * (end.X - start.X), 0.8f * (end.Y - start.Y) + 120, 0));
        spline.SetControlPoint(2, end + new Vector3(0, -0.3f * (end.Y - start.Y), 0));
    }
}
