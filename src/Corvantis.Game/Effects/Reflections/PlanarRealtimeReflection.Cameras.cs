/*
 * Supplies the mirror pass with its camera work: finding or making the twin of a viewer, copying
 * the viewer's settings to it, and building the reflection and clipping matrices. Matrices
 * multiply row vectors, so products read from left to right. CameraSpacePlane depends on the
 * camera's View and on m_finalClipPlaneOffset, which must both be set before it is called.
 */
namespace Corvantis.Game.Effects;

public sealed partial class PlanarRealtimeReflection
{
    private int? id;

    public static Matrix4x4 CalculateReflectionMatrix(Vector4 plane) => Matrix4x4.CreateReflection(new Plane(plane));

    /// <summary>Moves a projection's near plane onto a plane in camera space (Lengyel's oblique clipping).</summary>
    public static Matrix4x4 CalculateObliqueMatrix(Matrix4x4 projection, Vector4 clipPlane)
    {
        Matrix4x4.Invert(projection, out var inverse);
        var farCorner = Vector4.Transform(new Vector4(sgn(clipPlane.X), sgn(clipPlane.Y), 1, 1), inverse);
        var columns = Matrix4x4.Transpose(projection);
        // Transposing exposes the columns as rows. A point on the plane then gets depth -w, the
        // near limit, and the scale keeps the far corner at depth 1: 2 minus its w of 1.
        columns.Z = clipPlane * (2 / Vector4.Dot(clipPlane, farCorner)) - columns.W;
        return Matrix4x4.Transpose(columns);
    }

    public static void UpdateCameraModes(Camera src, Camera? dest)
    {
        if (dest == null)
        {
            return;
        }

        (dest.Clear, dest.Background, dest.Atmosphere) = (src.Clear, src.Background, src.Atmosphere);
        (dest.Near, dest.Far, dest.FieldOfView, dest.Aspect) = (src.Near, src.Far, src.FieldOfView, src.Aspect);
        (dest.Orthographic, dest.OrthographicSize) = (src.Orthographic, src.OrthographicSize);
        dest.Antialiasing = Rendering.Current.Quality == Quality.High;
    }

    public Vector4 CameraSpacePlane(Camera camera, Vector3 position, Vector3 normal, float side)
    {
        var point = Vector3.Transform(position + normal * m_finalClipPlaneOffset, camera.View);
        var facing = Vector3.TransformNormal(normal, camera.View).Normalized * side;
        // W is chosen so that the offset point itself yields zero; a side of -1 would keep the
        // other half of space.
        return new(facing, -Vector3.Dot(point, facing));
    }

    public void CreateSurfaceObjects(Camera viewer, out Camera twin)
    {
        if (m_ReflectionCameras.GetValueOrDefault(viewer).OrNull() is { } known)
        {
            twin = known;
            return;
        }

        // The number is taken once per mirror, with its first twin, and serves all its later ones.
        id ??= ++PerGame.Get<Mirrors>().LastId;
        var holder = new SceneObject($"Surface Refl Camera id{id} for {viewer.GetHashCode()}");
        holder.Transform.SetPose(Transform.Position, Transform.Rotation);
        m_ReflectionCameras[viewer] = twin = holder.Add(new Camera { Enabled = false });
        holder.Spawn();
    }

    private static float sgn(float value) => MathF.Sign(value);
}
