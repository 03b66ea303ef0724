namespace Corvantis.Content.Screens;

/// <summary>Keeps an element on the spot of a sibling, and its first child shown with it, so that a mark over a button follows the button's layout.</summary>
internal sealed class SameSpot(RectTransform target) : Component
{
    protected override void LateUpdate()
    {
        var rect = (RectTransform)Transform;
        if (rect.AnchorMin != target.AnchorMin || rect.AnchorMax != target.AnchorMax || rect.Origin != target.Origin
            || rect.AnchoredPosition != target.AnchoredPosition || rect.Size != target.Size)
        {
            (rect.AnchorMin, rect.AnchorMax, rect.Origin, rect.AnchoredPosition) =
                (target.AnchorMin, target.AnchorMax, target.Origin, target.AnchoredPosition);
            rect.Size = target.Size;
        }

        if (Transform.Children is [var mark, ..] && mark.Object.Active != target.Object.Active)
        {
            mark.Object.Active = target.Object.Active;
        }
    }
}
