namespace Corvantis.Content.Scenes;

/// <summary>The markers that stand in the world: the overtake arrow beside the nearest car, and the pointer over the duel's opponent.</summary>
public static class RaceMarkers
{
    /// <summary>A flat chevron lying over the road, pointing down it, so the player sees which car to pass and on which side.</summary>
    private static readonly Mesh Chevron = Mesh.Built(mesh =>
    {
        mesh.Color = Theme.Ice;
        mesh.Surface = new(1, 0.2f, 0.2f, 1);
        foreach (float z in (ReadOnlySpan<float>)[0, 1.1f])
        {
            mesh.Quad(new Vector3(-1.1f, 0, z - 0.5f), new(0, 0, z + 0.6f), new(0, 0, z + 0.1f), new(-1.1f, 0, z - 1f));
            mesh.Quad(new Vector3(0, 0, z + 0.1f), new(0, 0, z + 0.6f), new(1.1f, 0, z - 0.5f), new(1.1f, 0, z - 1f));
        }
    });

    /// <summary>A pointer standing over the opponent's car, its tip down, seen from behind.</summary>
    private static readonly Mesh Pointer = Mesh.Built(mesh =>
    {
        mesh.Color = Theme.Flare;
        mesh.Surface = new(1, 0.2f, 0.4f, 1);
        mesh.Triangle(new Vector3(-0.45f, 0.6f, 0), new(0.45f, 0.6f, 0), new(0, 0, 0));
        mesh.Triangle(new Vector3(0.45f, 0.6f, 0), new(-0.45f, 0.6f, 0), new(0, 0, 0));
    });

    private static Material Glowing => Assets.Shared("Race/marker", () => new Material("Lit") { DoubleSided = true });

    /// <summary>The overtake arrow; it takes itself away in any race but a one-way mission.</summary>
    public static SceneObject OvertakeIndicator()
    {
        var indicator = new SceneObject("Overtake Indicator") { At = new(0, 0.12f, 0) };
        indicator.Add(new SceneObject("Chevron") { new MeshRenderer(Chevron, Glowing) });
        indicator.Add(new IndicadorAdelantamiento());
        return indicator;
    }

    /// <summary>The pointer over the opponent, which grows with the lead so that it can still be seen far ahead.</summary>
    public static (SceneObject Marker, OpponentMarkerFollow Follow) OpponentPointer(Camera camera)
    {
        var follow = new OpponentMarkerFollow { tipo = OpponentMarkerFollow.Tipo.M3D, altura = 2.1f, distanciaMaximal = 120, scaleRatio = 3, cam = camera };
        var marker = new SceneObject("Opponent Pointer") { new MeshRenderer(Pointer, Glowing), follow };
        return (marker, follow);
    }
}
