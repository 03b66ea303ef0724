namespace Corvantis.Content.Screens;

/// <summary>
/// Scrolls a row, column or grid that is as long as its children. Pad the content so that glows and badges are not cut off.
/// A step, the distance from one item to the next, makes the list rest with a whole item at its start edge.
/// </summary>
public sealed class ScrollList : Element
{
    public ScrollList(Element content, bool horizontal = false, float step = 0) : base("List")
    {
        Add(horizontal ? content.Place(Anchor.TopLeft).StretchY() : content.Place(Anchor.TopLeft).StretchX());
        View = Add(new ScrollView { Content = content.RectTransform, Horizontal = horizontal, Step = step });
    }

    public ScrollView View { get; }
}
