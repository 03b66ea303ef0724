namespace Corvantis.Engine.Ui;

/// <summary>What a player could really see and press just now.</summary>
public static class UiProbe
{
    private const float FaintestVisible = 0.05f;

    /// <summary>The topmost element that stops the pointer at a point of the window.</summary>
    public static RectTransform? At(Vector2 point) => Hit(point)?.Node;

    /// <summary>Whether some of the element is in the window, neither clipped away nor faded out. It may lie under another.</summary>
    public static bool IsVisible(SceneObject element) =>
        IndexOf(CanvasSystem.Current.Shown(), element.Transform, out var found) >= 0 && IsVisible(found);

    /// <summary>Whether the element is visible and nothing that stops the pointer lies over its middle.</summary>
    public static bool IsUncovered(SceneObject element)
    {
        var shown = CanvasSystem.Current.Shown();
        return IndexOf(shown, element.Transform, out var found) is >= 0 and int index && IsVisible(found) && !IsCovered(shown, index);
    }

    /// <summary>Where a click would reach the element, or null when it is hidden, covered or locked, or input is off.</summary>
    public static Vector2? ClickPoint(SceneObject element)
    {
        var shown = CanvasSystem.Current.Shown();
        int index = IndexOf(shown, element.Transform, out var found);
        return index >= 0 && EventSystem.Current.Listens && IsReachable(shown, index) ? found.Area.Center : null;
    }

    /// <summary>
    /// The visible texts that say something, bottom first; those under a dialog or another screen only if asked for.
    /// </summary>
    public static List<Text> VisibleTexts(bool includeCovered = false)
    {
        var shown = CanvasSystem.Current.Shown();
        return
        [
            .. shown.Where((element, index) => element.Node.Graphic is Text { Length: > 0, Color.A: > FaintestVisible }
                    && IsVisible(element) && (includeCovered || !IsCovered(shown, index)))
                .Select(element => (Text)element.Node.Graphic!),
        ];
    }

    internal static ShownElement? Hit(Vector2 point)
    {
        if (point.X < 0)
        {
            return null;
        }

        var shown = CanvasSystem.Current.Shown();
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i].Catches(point))
            {
                return shown[i];
            }
        }

        return null;
    }

    internal static bool IsReachable(List<ShownElement> shown, int index) =>
        shown[index] is { Interactable: true, BlocksPointer: true, Area.IsEmpty: false } && !IsCovered(shown, index);

    private static bool IsVisible(ShownElement element) => element.Tint.A > FaintestVisible && !element.Area.IsEmpty;

    private static bool IsCovered(List<ShownElement> shown, int index)
    {
        var middle = shown[index].Area.Center;
        for (int i = index + 1; i < shown.Count; i++)
        {
            if (shown[i].Catches(middle) && !shown[i].Node.IsWithin(shown[index].Node))
            {
                return true;
            }
        }

        return false;
    }

    private static int IndexOf(List<ShownElement> shown, Transform node, out ShownElement found)
    {
        int index = shown.Count - 1;
        while (index >= 0 && !ReferenceEquals(shown[index].Node, node))
        {
            index--;
        }

        found = index >= 0 ? shown[index] : default;
        return index;
    }
}
