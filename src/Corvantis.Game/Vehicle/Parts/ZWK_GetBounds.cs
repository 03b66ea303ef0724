namespace Corvantis.Game.Vehicle;

/// <summary>Measures models.</summary>
public static class ZWK_GetBounds
{
    /// <summary>The largest half-size of the box around every mesh under an object.</summary>
    public static float MaxBoundsExtent(Transform obj)
    {
        var boxes = obj.Object.GetAllInChildren<MeshRenderer>().Select(renderer => renderer.WorldBounds).DefaultIfEmpty();
        var extents = boxes.Aggregate((all, box) => all.Including(box)).Extents;
        return MathF.Max(extents.X, MathF.Max(extents.Y, extents.Z));
    }
}
