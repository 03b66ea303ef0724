namespace Corvantis.Game.Effects;

/// <summary>A soft mirror for a floor at y = 0: a second camera, mirrored below it, draws at a quarter of the display's size.</summary>
public sealed class ReflejoSuelo : Component, IWillRenderListener
{
    /// <summary>Of the display's size, each way, in the picture of the floor camera.</summary>
    public const int Reduction = 4;

    public Material m = null!;
    public Transform camaraPrincipal = null!;

    /// <summary>Carries a disabled camera that does not see the floor.</summary>
    public Transform? camaraReflejo;

    public Vector3 Offset;
    public float Desproporcion = 1;

    private Camera? mirror;

    public RenderTexture? input { get; private set; }

    public RenderTexture? output { get; private set; }

    public void OnWillRender(Camera camera)
    {
        if (mirror is null || camera == mirror)
        {
            return;
        }

        var angles = camaraPrincipal.EulerAngles;
        mirror.Transform.SetPose(camaraPrincipal.Position * new Vector3(1, -1, 1) + Offset, Quaternion.Euler(-angles.X, angles.Y, -angles.Z));

        // The image would slide off its object whenever the viewer zoomed.
        (mirror.FieldOfView, mirror.Atmosphere) = (camera.FieldOfView, camera.Atmosphere);
        mirror.Render();
        Rendering.Device?.Blit(input!, output, null);

        float viewAspect = camera.PixelRect.Width / camera.PixelRect.Height;
        Rendering.Current.Globals.Set("_propX", Desproporcion * viewAspect / ((float)input!.Width / input.Height));
    }

    /// <summary>
    /// Makes the pictures and hands them to the floor camera and the floor, once. A load gets the floor's shader ready while its
    /// scene is still dormant, before <see cref="Awake"/>, and without the picture it would get a variant that the floor never draws.
    /// </summary>
    public ReflejoSuelo Equip()
    {
        if (camaraReflejo == null || mirror is not null)
        {
            return this;
        }

        (input, output) = (QuarterOfTheDisplay(), QuarterOfTheDisplay());
        mirror = camaraReflejo.Object.Require<Camera>();
        mirror.Target = input;
        m.Set("_Reflejo", output);
        return this;
    }

    protected override void Awake() => Equip();

    protected override void OnDestroy()
    {
        input?.Release();
        output?.Release();
    }

    private static RenderTexture QuarterOfTheDisplay() =>
        new(Screen.Display.Width / Reduction, Screen.Display.Height / Reduction) { Repeats = true };
}
