/*
 * Lays out a row in two phases: ContentWidth and ContentHeight report what the children need, then
 * Place hands each a slot. Height and placement both go through ShareOut first, because a child's
 * height can depend on the width it gets. ShareOut leaves those widths in a list that its callers
 * read by child index.
 */
namespace Corvantis.Engine.Ui;

/// <summary>Children from left to right. Growing ones share the spare room; when it is short, hugging ones give way.</summary>
public sealed class RowLayout : LayoutGroup
{
    private readonly List<float> widths = [];

    public float Gap { get; set => Change(ref field, value); }

    /// <summary>Gives children without a height of their own the row's.</summary>
    public bool Stretches { get; set => Change(ref field, value); }

    private protected override float ContentWidth(List<RectTransform> children)
    {
        float total = Gap * Math.Max(0, children.Count - 1);
        foreach (var child in children)
        {
            // Growing children count at their measured width here, though ShareOut starts them
            // from zero.
            total += child.MeasureWidth();
        }

        return total;
    }

    private protected override float ContentHeight(List<RectTransform> children, float width)
    {
        ShareOut(children, width);
        float tallest = 0;
        for (int i = 0; i < children.Count; i++)
        {
            tallest = MathF.Max(tallest, children[i].MeasureHeight(widths[i]));
        }

        return tallest;
    }

    private protected override void Place(List<RectTransform> children, Rect area)
    {
        // The leftover is negative when fixed widths overflow, which moves the start left by the
        // Lead fraction of it.
        float x = area.X + ShareOut(children, area.Width) * Lead.X;
        for (int i = 0; i < children.Count; i++)
        {
            float height = Stretches && children[i].HugsHeight ? area.Height : children[i].MeasureHeight(widths[i]);
            children[i].TakeSlot(new(x, area.Y + (area.Height - height) * Lead.Y, widths[i], height));
            x += widths[i] + Gap;
        }
    }

    /// <summary>Decides every child's width and returns the room left over.</summary>
    private float ShareOut(List<RectTransform> children, float width)
    {
        float spare = width - Gap * Math.Max(0, children.Count - 1), growth = 0, yielding = 0;
        widths.Clear();
        foreach (var child in children)
        {
            widths.Add(child.Grow > 0 ? 0 : child.MeasureWidth());
            spare -= widths[^1];
            growth += child.Grow;
            yielding += child.HugsWidth ? widths[^1] : 0;
        }

        float grown = growth > 0 ? MathF.Max(spare, 0) : 0;
        // In a width of 100 with a gap of 10, a hugging child of 60 and a fixed one of 40 leave
        // spare at -10; the hugging one drops to 50 and 0 is returned.
        float lost = Scalar.Clamp(-spare, 0, yielding);
        for (int i = 0; i < children.Count; i++)
        {
            widths[i] += grown > 0 ? grown * children[i].Grow / growth : 0;
            widths[i] -= lost > 0 && children[i].HugsWidth ? lost * widths[i] / yielding : 0;
        }

        return spare - grown + lost;
    }
}
