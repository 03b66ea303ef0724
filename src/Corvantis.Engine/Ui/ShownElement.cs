namespace Corvantis.Engine.Ui;

/// <summary>An active element with what it inherits from those around it.</summary>
internal readonly record struct ShownElement(RectTransform Node, Rect Clip, Color Tint, bool Interactable, bool BlocksPointer)
{
    public static ShownElement Window(RectTransform node) =>
        new(node, new(0, 0, Screen.Width, Screen.Height), Color.White, true, true);

    /// <summary>The part of the element that no clip cuts off, in window pixels.</summary>
    public Rect Area => Node.WorldRect.Intersect(Clip);

    public ShownElement Enter(RectTransform node) => node.Group is { } group
        ? new(node, Clip, Tint * group.Tint.WithAlpha(group.Alpha), Interactable && group.Interactable,
            BlocksPointer && group.BlocksPointer)
        : this with { Node = node };

    public bool Catches(Vector2 point) => BlocksPointer && Node.CatchesPointer && Clip.Contains(point) && Node.Contains(point);

    /// <summary>Lists this element and its active descendants in the order they are painted.</summary>
    public void Collect(List<ShownElement> shown)
    {
        shown.Add(this);
        var inside = Node.ClipsChildren ? this with { Clip = Area } : this;
        for (int i = 0; i < Node.ChildCount; i++)
        {
            if (Node.GetChild(i) is RectTransform { Object.Active: true, OwnCanvas: null } child)
            {
                inside.Enter(child).Collect(shown);
            }
        }
    }
}
