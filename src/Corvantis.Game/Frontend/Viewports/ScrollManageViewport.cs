namespace Corvantis.Game.Frontend;

/// <summary>Keeps a camera's rectangle on a rectangle of a carousel's panel for as long as the carousel glides.</summary>
public sealed class ScrollManageViewport : Component
{
    /// <summary>The main pages take the rectangle's full height; the stage page keeps the height it had.</summary>
    public enum TipoMenu { principal, fases }

    public TipoMenu tipoMenu;
    public ScrollHorizontal scrollHorizontal = null!;
    public MoveCamsVeiwport moveViewport = null!;
    public Camera? staticCamera;
    public Camera? dinamicCamera;
    public RectTransform square = null!;
    public float altura;
    public bool scrolling;

    private readonly Vector3[] corners = new Vector3[4];

    /// <summary>Brings the camera onto the rectangle at once, as a glide's end would.</summary>
    public void Refresh()
    {
        if (dinamicCamera.OrNull() is not { } camera)
        {
            return;
        }

        square.GetWorldCorners(corners);
        moveViewport.RecalculaMascara(staticCamera, camera, corners);
        if (tipoMenu == TipoMenu.fases)
        {
            camera.Viewport = camera.Viewport with { Height = altura };
        }
    }

    protected override void Start()
    {
        scrollHorizontal.startedEvent += Begin;
        scrollHorizontal.finishedEvent += End;
    }

    protected override void OnDestroy()
    {
        scrollHorizontal.OrNull()?.startedEvent -= Begin;
        scrollHorizontal.OrNull()?.finishedEvent -= End;
    }

    private void Begin()
    {
        if (dinamicCamera.OrNull() is { } camera)
        {
            camera.Object.Active = true;
            StopRoutine(nameof(Follow));
            StartRoutine(Follow(camera));
        }
    }

    private void End() => scrolling = false;

    private IEnumerator<Wait> Follow(Camera camera)
    {
        altura = camera.Viewport.Height;
        scrolling = true;
        while (true)
        {
            bool stillScrolling = scrolling;
            Refresh();
            if (!stillScrolling)
            {
                yield break;
            }

            yield return Wait.Frame;
        }
    }
}
