namespace Corvantis.Content.Screens;

/// <summary>
/// Keeps the coin paths' start on the item card's picture, wherever the window's size puts it, and fans them out: the first
/// path's end is bent to the wallet as each flight starts, and the others end where it does.
/// </summary>
public sealed class CoinSource(BezierSpline[] paths, Func<RectTransform> card) : Component
{
    protected override void LateUpdate()
    {
        var start = Transform.InverseTransformPoint(card().Position);
        var end = paths[0].GetControlPoint(3);
        var rise = end - start;
        for (int i = 0; i < paths.Length; i++)
        {
            float side = (i - ((paths.Length - 1) / 2f)) * 170;
            var path = paths[i];
            path.SetControlPoint(3, end);
            path.SetControlPoint(0, start);

            // Each path rises from the card, swings out to its own side and over into the wallet.
            path.SetControlPoint(1, start + new Vector3(side - (0.35f * rise.X), (0.8f * rise.Y) + 120, 0));
            path.SetControlPoint(2, end + new Vector3(side * 0.4f, -0.3f * rise.Y, 0));
        }
    }
}
