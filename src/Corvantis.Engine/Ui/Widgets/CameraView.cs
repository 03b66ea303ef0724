namespace Corvantis.Engine.Ui;

/// <summary>Shows what a camera sees among the panels, pixel for pixel. The camera runs only while the view does.</summary>
/// <remarks>For a 3D object without a background, have the camera clear to a clear colour.</remarks>
public sealed class CameraView(Camera camera) : Image
{
    protected override void OnEnable()
    {
        base.OnEnable();
        FitTarget();
        camera.Enabled = true;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        camera.Enabled = false;
    }

    protected override void LateUpdate() => FitTarget();

    protected override void OnDestroy() => camera.Target?.Release();

    private void FitTarget()
    {
        var size = Vector2.Max(Vector2.One, Vector2.Round(RectTransform.Size * Object.GetInParents<Canvas>()!.Scale));
        if (camera.Target is not { } target || target.Width != size.X || target.Height != size.Y)
        {
            camera.Target?.Release();
            camera.Target = new((int)size.X, (int)size.Y);
            Sprite = new TextureSprite(camera.Target);
        }
    }
}
