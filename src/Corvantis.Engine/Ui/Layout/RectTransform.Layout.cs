namespace Corvantis.Engine.Ui;

// Sizes that follow from content, and the places that layout groups hand out.
public sealed partial class RectTransform
{
    private Vector2 wanted;
    private Rect? slot;
    private bool layoutDue = true;

    /// <summary>Whether the width follows the text or layout group on this element. Setting a width switches it off.</summary>
    public bool HugsWidth { get; set => ChangeLayout(ref field, value); } = true;

    public bool HugsHeight { get; set => ChangeLayout(ref field, value); } = true;

    /// <summary>Keeps the element on its own anchors inside a layout group.</summary>
    public bool Floats { get; set => ChangeLayout(ref field, value); }

    /// <summary>The element's share of the room left over in a row or column.</summary>
    public float Grow { get; set => ChangeLayout(ref field, value); }

    internal LayoutGroup? Layout { get; set; }

    private IContentSize? Content => (IContentSize?)Layout ?? Graphic as IContentSize;

    /// <summary>Settles the layout of the whole canvas now; otherwise that happens before updates and before drawing.</summary>
    public void UpdateLayout() => (Root as RectTransform ?? this).Arrange();

    internal void RequestLayout()
    {
        for (var node = this; node is not null; node = node.Parent as RectTransform)
        {
            node.layoutDue = true;
        }
    }

    internal float MeasureWidth() => HugsWidth ? Content?.MeasureWidth() ?? 0 : wanted.X;

    internal float MeasureHeight(float width) => HugsHeight ? Content?.MeasureHeight(width) ?? 0 : wanted.Y;

    /// <summary>Takes a place measured down from the parent's top-left. The same place again leaves any animation alone.</summary>
    internal void TakeSlot(Rect place)
    {
        bool moved = slot != place;
        slot = place;
        AnchorMin = AnchorMax = Origin = Vector2.UnitY;
        Resize(place.Size);
        if (moved)
        {
            AnchoredPosition = new(place.X, -place.Y);
        }
    }

    internal void Arrange()
    {
        if (!layoutDue)
        {
            return;
        }

        if (Content is not null && (Floats || Parent is not RectTransform { Layout: not null }))
        {
            float width = HugsWidth && anchorMin.X == anchorMax.X ? MeasureWidth() : Width;
            Resize(new(width, HugsHeight && anchorMin.Y == anchorMax.Y ? MeasureHeight(width) : Height));
        }

        Layout?.PlaceChildren();
        for (int i = 0; i < ChildCount; i++)
        {
            if (GetChild(i) is RectTransform { Object.Active: true } child)
            {
                child.Arrange();
            }
        }

        layoutDue = false;
    }

    private void ChangeLayout<T>(ref T setting, T value)
    {
        setting = value;
        RequestLayout();
    }
}
