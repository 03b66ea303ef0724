/*
 * Stacks children vertically, measuring them for the group's own size and then giving each a slot.
 * Measuring and placing both take widths from WidthOf, so a child's height is measured at the
 * width it will get.
 */
namespace Corvantis.Engine.Ui;

/// <summary>Children from top to bottom. Growing ones share the spare room.</summary>
public sealed class ColumnLayout : LayoutGroup
{
    public float Gap { get; set => Change(ref field, value); }

    /// <summary>Gives children without a width of their own the column's.</summary>
    public bool Stretches { get; set => Change(ref field, value); } = true;

    private protected override float ContentWidth(List<RectTransform> children)
    {
        float widest = 0;
        foreach (var child in children)
        {
            widest = MathF.Max(widest, child.MeasureWidth());
        }

        return widest;
    }

    private protected override float ContentHeight(List<RectTransform> children, float width)
    {
        // The Max keeps an empty column from counting minus one gap.
        float total = Gap * Math.Max(0, children.Count - 1);
        foreach (var child in children)
        {
            total += child.MeasureHeight(WidthOf(child, width));
        }

        return total;
    }

    private protected override void Place(List<RectTransform> children, Rect area)
    {
        float spare = area.Height - Gap * Math.Max(0, children.Count - 1), growth = 0;
        foreach (var child in children)
        {
            // Growing children take nothing here, so their room stays in the spare.
            spare -= child.Grow > 0 ? 0 : child.MeasureHeight(WidthOf(child, area.Width));
            growth += child.Grow;
        }

        // Lead shifts the column only when no child grows, as growing children use up the spare.
        float y = area.Y + (growth > 0 ? 0 : spare * Lead.Y);
        foreach (var child in children)
        {
            float width = WidthOf(child, area.Width);
            // With a height of 300, a gap of 10, one fixed child of 100 and two growing by 1 and
            // 3, the spare is 180, shared as 45 and 135. If the fixed children overflow, growing
            // ones get zero, not a negative height.
            float height = child.Grow > 0 ? MathF.Max(spare, 0) * child.Grow / growth : child.MeasureHeight(width);
            child.TakeSlot(new(area.X + (area.Width - width) * Lead.X, y, width, height));
            y += height + Gap;
        }
    }

    /// <summary>
    /// A child with its own width keeps it even beyond the room; a hugging one is stretched or
    /// capped to it.
    /// </summary>
    private float WidthOf(RectTransform child, float room) =>
        !child.HugsWidth ? child.MeasureWidth() : Stretches ? room : MathF.Min(child.MeasureWidth(), room);
}
