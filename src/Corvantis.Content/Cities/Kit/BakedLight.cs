using static Corvantis.Content.Cities.Tints;

namespace Corvantis.Content.Cities;

/// <summary>The light that is baked into a city's vertices: a sun, the sky above and the bounce from below.</summary>
internal sealed record BakedLight(Vector3 ToSun, Vector3 Sun, Vector3 Sky, Vector3 Bounce)
{
    /// <summary>How far along the ground (x, z) a shadow reaches for each metre of height.</summary>
    public Vector2 ShadowFall { get; init; }

    /// <summary>What the ground is multiplied by in full shadow.</summary>
    public Vector3 Shade { get; init; } = Vector3.One;

    /// <summary>Light that depends on the place alone. By default things darken towards the ground.</summary>
    public Func<Vector3, Vector3> Local { get; init; } = place => new Vector3(-0.12f * Ramp(3, 0, place.Y));

    public Vector3 On(Vector3 place, Vector3 normal) =>
        Vector3.Lerp(Bounce, Sky, normal.Y * 0.5f + 0.5f)
        + Sun * MathF.Max(0, Vector3.Dot(normal, Vector3.Normalize(ToSun)))
        + Local(place);
}
