namespace Corvantis.Game.Race;

/// <summary>The overlap test that traffic is placed by.</summary>
public static class QV_BoundsExtension
{
    /// <summary>Whether <paramref name="bounds"/> holds the point of <paramref name="target"/> nearest to <paramref name="t"/>.</summary>
    public static bool ContainBounds(Transform t, Bounds bounds, Bounds target) =>
        bounds.Contains(Vector3.Clamp(t.Position, target.Min, target.Max));
}
