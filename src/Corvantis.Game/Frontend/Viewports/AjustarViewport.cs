/*
 * Works on the camera of its own object in two ways: the parameterless Recalcula closes the view
 * over about a second if this stage is the current one, and the other moves it towards the corners
 * that Start reads from the selection bar, so Start must come first.
 */
namespace Corvantis.Game.Frontend;

/// <summary>A stage camera that shrinks its view to nothing when its stage is the menu's current one, or fits its stage's rectangle.</summary>
public sealed class AjustarViewport : Component
{
    public Camera? camStatic;
    public int stageIndex;
    public SceneObject selectionBar = null!;
    public ScrollHorizontal? selectionBarScroll;
    public RectTransform? stageRectTransf;
    public Vector3[] worldCorners = new Vector3[4];

    private Camera Own => Object.Require<Camera>();

    public void Recalcula()
    {
        Log.Info($"{QV_MainMenuHandler.Instance.stageIndex}");
        if (QV_MainMenuHandler.Instance.stageIndex == stageIndex)
        {
            StartRoutine(Infinitesimos());
        }
    }

    /// <summary>Fits the camera that fraction of the way towards its stage's rectangle, from a little below the screen.</summary>
    public void Recalcula(float t)
    {
        var size = camStatic?.PixelRect.Size ?? Screen.Size;
        Vector2 Seen(Vector3 corner) => camStatic is null ? corner.AsVector2() : camStatic.WorldToViewport(corner).AsVector2() * size;
        var target = new Rect(Seen(worldCorners[0]).X, -0.1f * size.Y,
            Seen(worldCorners[2]).X - Seen(worldCorners[1]).X, Seen(worldCorners[2]).Y - Seen(worldCorners[3]).Y);
        var now = Own.PixelRect;
        // The move starts from the present rectangle, so repeated calls close in on the target:
        // with t at 0.5, an edge at 0 bound for 100 goes to 50, then 75.
        var min = Vector2.Lerp(now.Min, target.Min, t);
        var max = min + Vector2.Lerp(now.Size, target.Size, t);
        Own.Viewport = Rect.Between(min / Screen.Size, max / Screen.Size);
    }

    protected override void Start()
    {
        selectionBarScroll = selectionBar.Get<ScrollHorizontal>();
        if (stageIndex < selectionBar.Transform.ChildCount)
        {
            stageRectTransf = selectionBar.Transform.GetChild(stageIndex) as RectTransform;
            stageRectTransf?.GetWorldCorners(worldCorners);
        }
    }

    private IEnumerator<Wait> Infinitesimos()
    {
        if (QV_MainMenuHandler.Instance.stageIndex != stageIndex)
        {
            yield break;
        }

        Log.Info(Object.Name);
        // With frames of 0.3 seconds the widths are 1, 0.7, 0.4 and 0.1; t then reaches 1.2 and
        // ends the loop, so the width of 0 has to be set after it.
        for (float t = 0; t <= 1; t += Time.Delta)
        {
            Own.Viewport = Own.Viewport with { Width = 1 - t };
            yield return Wait.Frame;
        }

        Own.Viewport = Own.Viewport with { Width = 0 };
    }
}
