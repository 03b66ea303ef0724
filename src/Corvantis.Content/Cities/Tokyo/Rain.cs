/*
 * Supplies the renderer for the rain: Build scatters 700 drops from a fixed seed into one shared
 * mesh, and Create pairs that mesh with an additive material.
 */
namespace Corvantis.Content.Cities;

/// <summary>A shower of drops that its shader keeps falling round the camera. Low quality goes without.</summary>
internal static class Rain
{
    private static readonly Mesh Drops = new(Build, BackdropDrum.Boundless);

    public static MeshRenderer Create() =>
        new(Drops, new Material("Rain") { Blend = Blend.Additive, DoubleSided = true, Queue = Material.BlendedQueue + 50 })
        {
            MinQuality = Quality.Medium,
        };

    private static MeshData Build()
    {
        var dice = new RandomSource(1);
        var drops = new Geometry();
        for (int i = 0; i < 700; i++)
        {
            Vector3 place = new(dice.Value, dice.Value, dice.Value);
            foreach (Vector2 corner in new Vector2[] { new(-1, 0), new(0, 1), new(1, 0) })
            {
                // The three points of a drop share one place and differ only in corner, so the
                // triangle has no area until the shader spreads it.
                drops.Add(place, Color.White, corner);
            }
            drops.Fan(3);
        }
        return drops.ToData();
    }
}
