namespace Corvantis.Engine.Ui;

/// <summary>
/// The transform of an interface element: a rectangle anchored in its parent's. World space is window pixels, y up.
/// </summary>
public sealed partial class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta;
    private float depth;

    /// <summary>The anchor box's lower-left corner, as a fraction of the parent.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>The point of the rectangle that is its position, and that it turns and scales about.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>
    /// The point of the rectangle that <see cref="AnchoredPosition"/> places, and that stays put when the size changes.
    /// </summary>
    public Vector2 Origin { get; set => Change(ref field, value); } = Middle;

    /// <summary>From the anchors to the origin.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Change(ref anchoredPosition, value); }

    /// <summary>A passing offset for animations, which leaves the anchored position and the layout alone.</summary>
    public Vector2 Nudge { get; set => Change(ref field, value); }

    /// <summary>The size less that of the anchor box. Setting it ends any hugging of the content.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Size = value + AnchorBox.Size;
    }

    public Vector2 Size
    {
        get => Rect.Size;
        set => (Width, Height) = (value.X, value.Y);
    }

    public float Width
    {
        get => Rect.Width;
        set
        {
            (wanted.X, HugsWidth) = (value, false);
            Resize(new(value, Height));
        }
    }

    public float Height
    {
        get => Rect.Height;
        set
        {
            (wanted.Y, HugsHeight) = (value, false);
            Resize(new(Width, value));
        }
    }

    /// <summary>In the element's own space, where the pivot is zero.</summary>
    public Rect Rect { get; private set; }

    /// <summary>The upright box around the element, in window pixels.</summary>
    public Rect WorldRect
    {
        get
        {
            ref readonly var matrix = ref LocalToWorld;
            var centre = Vector2.Transform(Rect.Center, matrix);
            var reach = (Vector2.Abs(new(matrix.M11, matrix.M12)) * Width + Vector2.Abs(new(matrix.M21, matrix.M22)) * Height) / 2;
            return Rect.Between(centre - reach, centre + reach);
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(PivotAtAnchor + anchoredPosition, depth);
        set
        {
            (anchoredPosition, depth) = (value.AsVector2() - PivotAtAnchor, value.Z);
            Invalidate();
        }
    }

    private Rect AnchorBox =>
        Parent is RectTransform { Rect: var outer }
            ? Rect.Between(outer.Min + outer.Size * anchorMin, outer.Min + outer.Size * anchorMax)
            : default;

    private Vector2 PivotAtAnchor => AnchorBox is var box ? box.Min + box.Size * Origin + (Pivot - Origin) * Size + Nudge : default;

    /// <summary>Bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        corners[0] = TransformPoint(new(Rect.Min, 0));
        corners[1] = TransformPoint(new(Rect.X, Rect.Max.Y, 0));
        corners[2] = TransformPoint(new(Rect.Max, 0));
        corners[3] = TransformPoint(new(Rect.Max.X, Rect.Y, 0));
    }

    /// <summary>A point of the window in the element's own space.</summary>
    public Vector2 ToLocal(Vector2 windowPoint) => InverseTransformPoint(new(windowPoint, 0)).AsVector2();

    public bool Contains(Vector2 windowPoint) => WorldRect.Contains(windowPoint) && Rect.Contains(ToLocal(windowPoint));

    protected override void OnParentChanged()
    {
        slot = null;
        Refresh();
        RequestLayout();
    }

    protected override void OnChildrenChanged() => RequestLayout();

    private void Resize(Vector2 size) => Change(ref sizeDelta, size - AnchorBox.Size);

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting != value)
        {
            setting = value;
            Refresh();
        }
    }

    private void Refresh()
    {
        Invalidate();
        var size = AnchorBox.Size + sizeDelta;
        var rect = Rect.Between(-Pivot * size, (Vector2.One - Pivot) * size);
        if (rect == Rect)
        {
            return;
        }

        Rect = rect;
        RequestLayout();
        for (int i = 0; i < ChildCount; i++)
        {
            (GetChild(i) as RectTransform)?.Refresh();
        }
    }
}
