namespace Corvantis.Engine.Ui;

/// <summary>Places the active children of its element, apart from those that float, and measures what they need.</summary>
public abstract class LayoutGroup : Component, IContentSize
{
    private readonly List<RectTransform> items = [];

    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children sit when they do not fill the element.</summary>
    public Anchor Alignment { get; set => Change(ref field, value); }

    public float MeasureWidth() => ContentWidth(Items()) + Padding.Horizontal;

    public float MeasureHeight(float width) => ContentHeight(Items(), width - Padding.Horizontal) + Padding.Vertical;

    internal void PlaceChildren() =>
        Place(Items(),
            new(Padding.Left, Padding.Top, RectTransform.Width - Padding.Horizontal, RectTransform.Height - Padding.Vertical));

    /// <summary>How much of the spare room goes to the left of and above the children.</summary>
    private protected Vector2 Lead => new(Alignment.Fraction().X, 1 - Alignment.Fraction().Y);

    private protected abstract float ContentWidth(List<RectTransform> children);

    private protected abstract float ContentHeight(List<RectTransform> children, float width);

    /// <summary>The area is measured down from the element's top-left corner.</summary>
    private protected abstract void Place(List<RectTransform> children, Rect area);

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        if (IsRunning)
        {
            RectTransform.RequestLayout();
        }
    }

    protected override void OnEnable()
    {
        RectTransform.Layout = this;
        RectTransform.RequestLayout();
    }

    protected override void OnDisable()
    {
        RectTransform.Layout = null;
        RectTransform.RequestLayout();
    }

    private List<RectTransform> Items()
    {
        items.Clear();
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i) is RectTransform { Object.Active: true, Floats: false } child)
            {
                items.Add(child);
            }
        }

        return items;
    }
}
