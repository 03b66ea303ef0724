/*
 * Before a camera draws the surface, OnWillRender leads to RenderizaObjeto, which renders the
 * scene through that camera's twin into m_ReflectionTexture and then gives the materials the
 * matrix that projects the image back onto the surface. Start ties the texture to the materials
 * beforehand. The rendering settings changed for the pass, and the flag shared by the game's
 * mirrors, are put back even if drawing throws. Twins are made on demand and live until the
 * component is disabled.
 */
namespace Corvantis.Game.Effects;

/// <summary>A true mirror for a flat surface: each camera that sees it gets a mirrored twin, clipped at the surface.</summary>
public sealed partial class PlanarRealtimeReflection : Component, IWillRenderListener
{
    /// <summary>What is on this layer never shows in a mirror.</summary>
    public const int UnmirroredLayer = 4;

    /// <summary>
    /// Maps clip coordinates from -1..1 to 0..1 once divided by w: -1 becomes 0, and 1 stays 1.
    /// </summary>
    private static readonly Matrix4x4 ClipToTexture = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));

    public bool m_DisablePixelLights = true;
    public float m_clipPlaneOffset = 0.07f;
    public bool m_NormalsFromMesh;
    public bool m_BaseClipOffsetFromMesh;
    public bool m_BaseClipOffsetFromMeshInverted;
    public LayerMask m_ReflectLayers = LayerMask.All;
    public RenderTexture? m_ReflectionTexture;

    private Material[] materials = [];

    public float m_finalClipPlaneOffset { get; private set; }

    /// <summary>The mirrored twin of each viewing camera.</summary>
    public Dictionary<Camera, Camera> m_ReflectionCameras { get; } = [];

    private static ref bool s_InsideRendering => ref PerGame.Get<Mirrors>().Rendering;

    private MeshData? Shape => Object.Get<MeshRenderer>()?.Mesh?.Data;

    public void OnWillRender(Camera camera) => RenderizaObjeto();

    /// <summary>The texture is authored, so there is nothing to create.</summary>
    public void CrearTextura()
    {
    }

    /// <summary>Draws the mirror image for the camera that is being drawn.</summary>
    public void RenderizaObjeto()
    {
        if (Enabled && Object.Get<Renderer>() is { Enabled: true, Material: not null } && Rendering.Current.ActiveCamera is { } cam)
        {
            cam.Multisampling = false;
            RenderizaObjeto(cam);
        }
    }

    public void RenderizaObjeto(Camera cam)
    {
        m_finalClipPlaneOffset = m_clipPlaneOffset + OffsetFromMesh();
        // Rendering a twin can reach another mirror's surface and come back here; the shared flag
        // ends that recursion at the first level.
        if (s_InsideRendering || m_ReflectionTexture is null)
        {
            return;
        }

        var rendering = Rendering.Current;
        var (lights, inverted) = (rendering.PixelLights, rendering.InvertCulling);
        s_InsideRendering = true;
        try
        {
            rendering.PixelLights = m_DisablePixelLights ? 0 : lights;
            // A reflection reverses the winding of triangles, so without the flip the mirror image
            // would show back faces. Flipping the current value, not forcing true, respects a pass
            // that was already inverted.
            rendering.InvertCulling = !inverted;
            DrawMirrorImage(cam);
        }
        finally
        {
            (rendering.PixelLights, rendering.InvertCulling) = (lights, inverted);
            // Left set after an exception, this would keep all the game's mirrors from drawing
            // again.
            s_InsideRendering = false;
        }

        // The inverse scale applies first and cancels the object's own: a local X of 2 under a
        // scale of 3 ends 2 units from the pivot, not 6.
        var unscaled = Matrix4x4.CreateScale(Vector3.One / Transform.WorldScale) * Transform.LocalToWorld;
        foreach (var material in materials)
        {
            material.Set("_ProjMatrix", unscaled * cam.View * cam.Projection * ClipToTexture);
        }
    }

    protected override void Start()
    {
        if (m_ReflectionTexture is null)
        {
            Remove();
            return;
        }

        materials = Object.Require<Renderer>().Materials;
        foreach (var material in materials.Where(material => material.Has("_ReflectionTex")))
        {
            material.Set("_ReflectionTex", m_ReflectionTexture);
        }
    }

    protected override void OnDisable()
    {
        // The twins sit on objects of their own, so they must be destroyed here; the next draw
        // after enabling makes new ones.
        foreach (var twin in m_ReflectionCameras.Values)
        {
            twin.OrNull()?.Object.DestroyNow();
        }

        m_ReflectionCameras.Clear();
    }

    private float OffsetFromMesh()
    {
        // The first flag wins if both are set. With the first vertex 0.2 from the pivot and only
        // the inverted flag on, the default 0.07 becomes -0.13.
        int sign = m_BaseClipOffsetFromMesh ? 1 : m_BaseClipOffsetFromMeshInverted ? -1 : 0;
        return sign != 0 && Shape is { } shape
            ? sign * Vector3.Distance(Transform.Position, Transform.TransformPoint(shape.Vertices[0].Position))
            : 0;
    }

    private void DrawMirrorImage(Camera cam)
    {
        CreateSurfaceObjects(cam, out var twin);
        UpdateCameraModes(cam, twin);

        var position = Transform.Position;
        var normal = m_NormalsFromMesh && Shape is { } shape ? Transform.TransformDirection(shape.Vertices[0].Normal) : Transform.Up;
        // The plane lies the final offset along the normal: for a floor at height 2 and an offset
        // of 0.07 it is at 2.07, so a camera at 5 is mirrored to -0.86.
        var reflection = CalculateReflectionMatrix(new(normal, -Vector3.Dot(normal, position) - m_finalClipPlaneOffset));
        // Must precede the projection, because CameraSpacePlane reads the twin's View to bring the
        // surface into its space.
        twin.View = reflection * cam.View;
        twin.Projection = CalculateObliqueMatrix(cam.Projection, CameraSpacePlane(twin, position, normal, 1));
        twin.Mask = m_ReflectLayers.Without(UnmirroredLayer);
        twin.Target = m_ReflectionTexture;

        var angles = cam.Transform.EulerAngles;
        twin.Transform.SetPose(Vector3.Transform(cam.Transform.Position, reflection), Quaternion.Euler(0, angles.Y, angles.Z));
        twin.Render();
        twin.Transform.Position = cam.Transform.Position;
    }

    /// <summary>Shared by all the mirrors of a game, so that none draws from within another.</summary>
    private sealed class Mirrors
    {
        public bool Rendering;
        public int LastId;
    }
}
