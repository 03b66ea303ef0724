namespace Corvantis.Engine.Graphics;

/// <summary>
/// Draws a stretch of scenery that lies along z, and has it melt into the backdrop at the limit of its reach instead of popping.
/// Only a stretch that touches the limit pays for blending.
/// </summary>
/// <remarks>The fading material's shader is given "_Fade": the distances from the camera at which fading ends and begins, ahead and behind.</remarks>
public sealed class FadingRenderer : Renderer
{
    private const float FadingShare = 0.3f;

    private readonly Material[] solid, fading;

    public FadingRenderer(Mesh mesh, Material solid, Material fading)
    {
        (Mesh, this.solid, this.fading) = (mesh, [solid], [fading]);
        Materials = this.solid;
    }

    public Mesh Mesh { get; }

    /// <summary>The local z at which the stretch begins and ends.</summary>
    public (float From, float To) Extent { get; init; }

    /// <summary>How far ahead it is seen, at each quality.</summary>
    public required IReadOnlyList<float> Reach { get; init; }

    /// <summary>How far behind the camera it is seen.</summary>
    public float ReachBehind { get; init; } = 60;

    /// <summary>Whether its shader draws it beyond the camera's far plane, which otherwise limits the reach.</summary>
    public bool IgnoresFarPlane { get; init; }

    public override IEnumerable<Material> MaterialsInUse => [solid[0], fading[0]];

    public override Mesh? MeshFor(Camera camera)
    {
        float reach = MathF.Min(Reach[(int)Rendering.Current.Quality], IgnoresFarPlane ? float.MaxValue : camera.Far * 0.99f);
        var fade = new Vector4(reach, reach * (1 - FadingShare), -ReachBehind, -ReachBehind * (1 - FadingShare));
        float ahead = Transform.Position.Z - camera.Transform.Position.Z, from = ahead + Extent.From, to = ahead + Extent.To;
        if (from >= fade.X || to <= fade.Z)
        {
            return null;
        }

        // A camera that looks down the road cannot see what is fading behind it.
        bool looksBack = camera.Transform.Forward.Z < 0.9f;
        Materials = to > fade.Y || (looksBack && from < fade.W) ? fading : solid;
        fading[0].Set("_Fade", fade);
        return Mesh;
    }

    public override void CollectBakeables(ICollection<Bakeable> found)
    {
        base.CollectBakeables(found);
        found.Add(Mesh);
    }
}
