namespace Corvantis.Engine.Graphics;

/// <summary>What a camera puts down before it draws.</summary>
public enum CameraClear { Sky, Color, DepthOnly }

/// <summary>A view of the world along its object's +z, drawn into a part of the window or into a texture.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private Matrix4x4? view;
    private Matrix4x4? projection;
    private float? aspect;

    /// <summary>The first running camera whose object is tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => Rendering.Current.Cameras.Find(camera => camera.Object.Tag == MainTag);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1000;

    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Cameras and overlays are drawn in rising order.</summary>
    public float Order { get; set; }

    public LayerMask Mask { get; set; } = LayerMask.All;

    public CameraClear Clear { get; set; } = CameraClear.Sky;

    public Color Background { get; set; } = Color.Black;

    /// <summary>This camera's own light, haze and sky, in place of the scene's.</summary>
    public Atmosphere? Atmosphere { get; set; }

    /// <summary>As fractions of the target from its bottom-left corner. What lies outside is cut off, not squeezed in.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    public RenderTexture? Target { get; set; }

    public bool Antialiasing { get; set; } = true;

    /// <summary>Off, high quality smooths edges the dearer way, by drawing the picture at twice its size.</summary>
    public bool Multisampling { get; set; } = true;

    /// <summary>
    /// In metres, added to the distance of a renderer that <see cref="Renderer.SwapsByDetail"/>: a camera whose picture is small
    /// takes the distant model nearer, where it is no smaller on its picture than at the usual range on the screen. Added rather
    /// than scaled, so that the parts of one thing, measured to their own origins, still change over together.
    /// </summary>
    public float DetailShift { get; set; }

    public Rect PixelRect
    {
        get
        {
            var size = Target is null ? Screen.Size : new(Target.Width, Target.Height);
            return Rect.Between(Viewport.Min * size, Viewport.Max * size);
        }
    }

    /// <summary>Follows the viewport until it is set.</summary>
    public float Aspect { get => aspect ?? (PixelRect.IsEmpty ? 1 : PixelRect.Width / PixelRect.Height); set => aspect = value; }

    /// <summary>World to camera space, +z ahead. Follows the transform until it is set.</summary>
    public Matrix4x4 View
    {
        get => view ?? Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));
        set => view = value;
    }

    /// <summary>Camera to clip space, depth from −1 to 1. Follows the lens settings until it is set.</summary>
    public Matrix4x4 Projection
    {
        get => projection ?? Lens * Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);
        set => projection = value;
    }

    private Matrix4x4 Lens => Orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(Scalar.Clamp(FieldOfView, 1, 179) * Scalar.DegToRad, Aspect, Near, Far);

    /// <summary>Draws now, even while disabled.</summary>
    public void Render() => Rendering.Device?.Render(this);

    /// <summary>x and y from 0 to 1 across the view; z is the distance ahead of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        var clip = Vector4.Transform(seen, Projection);
        return new(clip.W == 0 ? Vector2.Zero : clip.AsVector2() / (2 * clip.W) + new Vector2(0.5f), seen.Z);
    }

    /// <summary>x and y in pixels from the bottom-left corner; z is the distance ahead of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var spot = WorldToViewport(point);
        return new(PixelRect.Min + spot.AsVector2() * PixelRect.Size, spot.Z);
    }

    protected override void OnEnable() => Rendering.Current.Cameras.Add(this);

    protected override void OnDisable() => Rendering.Current.Cameras.Remove(this);
}
