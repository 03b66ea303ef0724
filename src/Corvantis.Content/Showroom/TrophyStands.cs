/*
 * Builds five plinths with cups, and the small rig that gives the cups their golden look. An
 * orthographic camera far below the hall views a painted ball, and the ReflejoCamara beside it is
 * the same instance that the cups' MaterialReflectante refers to. Bearing places both plinths and
 * cups, which keeps each cup on its plinth although all the cups are a single mesh.
 */
using static Corvantis.Content.Cities.Tints;

namespace Corvantis.Content.Showroom;

/// <summary>Golden cups on lacquered plinths, which stand round the showroom's wall.</summary>
internal static class TrophyStands
{
    /// <summary>
    /// Has to match the number of wall sectors in ShowroomHall, or the stands end up in front of
    /// the tubes.
    /// </summary>
    private const int Count = 5;
    private const float Ring = ShowroomHall.Radius - 0.9f, PlinthHeight = 0.85f;

    // The shiny ball has a layer to itself, which only its own camera needs to see.
    private const int BallLayer = 27;

    private static readonly Mesh Plinth = Mesh.Built(mesh =>
    {
        mesh.Color = Color.Hex(0x182440);
        mesh.Box(Vector3.UnitY * PlinthHeight / 2, new(0.75f, PlinthHeight, 0.75f));
    });

    /// <summary>
    /// A centimetre proud of the plinth on each side, so that the strips do not flicker against its
    /// faces.
    /// </summary>
    private static readonly Mesh Trim = Mesh.Built(mesh =>
    {
        mesh.Color = Color.Hex(0x58B4FF);
        mesh.Box(Vector3.UnitY * (PlinthHeight - 0.06f), new(0.77f, 0.025f, 0.77f));
        mesh.Box(Vector3.UnitY * 0.05f, new(0.77f, 0.02f, 0.77f));
    });

    private static readonly Mesh Cups = Mesh.Built(mesh =>
    {
        for (int stand = 0; stand < Count; stand++)
        {
            // The move comes first and the turn about the hall's axis second: stand 0, at 36
            // degrees, lands at x = 6.8, z = 9.4. The other way round, all five cups would pile up
            // straight ahead.
            mesh.Placement = Matrix4x4.CreateTranslation(0, PlinthHeight, Ring) * Matrix4x4.CreateRotationY(Bearing(stand) * Scalar.DegToRad);
            Cup(mesh);
        }
    });

    private static readonly Mesh Ball = Mesh.Built(mesh =>
    {
        const int bands = 24;
        for (int band = 0; band < bands; band++)
        {
            // Walks from the bottom pole to the top in equal angles; the radius is the sine, so
            // the sphere closes to a point at y = -1 and y = 1.
            var (low, high) = (MathF.SinCos(MathF.PI * band / bands), MathF.SinCos(MathF.PI * (band + 1) / bands));
            mesh.Tube(Vector3.UnitY * -low.Cos, Vector3.UnitY * -high.Cos, low.Sin, high.Sin, 32);
        }
        for (int i = 0; i < mesh.Vertices.Count; i++)
        {
            Vector3 point = mesh.Vertices[i].Position;
            // Two upright streaks of light, at x = -0.4 and, half as strong, at x = 0.65. They
            // span -0.7 to -0.1 and 0.45 to 0.85, so they never add up.
            float shine = Ramp(0.3f, 0, MathF.Abs(point.X + 0.4f)) + 0.5f * Ramp(0.2f, 0, MathF.Abs(point.X - 0.65f));
            Vector3 gold = Mix(Mix(Rgb(0x5C3008), Rgb(0xF0A820), Ramp(-0.8f, 0.5f, point.Y)), Rgb(0xFFF4C0), shine * 0.85f);
            mesh.Vertices[i] = mesh.Vertices[i] with { Color = gold.ToColor() };
        }
    });

    public static SceneObject Build()
    {
        var lacquer = new Material("BoxReflection") { ["_Reflectance"] = 0.06f };
        var light = new Material("Unlit");
        // Scaled to the hall's full width and height and centred at half the height, so that its
        // bottom lies on the floor.
        var room = new SceneObject("Room") { At = new(0, ShowroomHall.Height / 2, 0), Scaled = new(2 * ShowroomHall.Radius, ShowroomHall.Height, 2 * ShowroomHall.Radius) };
        var plinths = new SceneObject("Plinths") { new PS_Batching() };
        for (int stand = 0; stand < Count; stand++)
        {
            Vector3 turn = new(0, Bearing(stand), 0);
            SceneObject plinth = plinths.Add(new SceneObject("Plinth") { At = Quaternion.Euler(turn).Rotate(Vector3.UnitZ * Ring), Turned = turn });
            plinth.Add(new MeshRenderer(Plinth, lacquer));
            plinth.Add(new MeshRenderer(Trim, light));
        }

        var matcap = new ReflejoCamara();
        var cups = new SceneObject("Cups") { new MeshRenderer(Cups, new Material("MatCap")), new MaterialReflectante { reflejo = matcap, ingame = "MatCapHazed" } };
        // HiddenInGarage sits on the parent because it has to keep running while the plinths and
        // cups are switched off, to bring them back. The ball's rig is not among its props.
        return new("Trophy stands")
        {
            new CosoParaReflejarDePelorin { boundingBox = room, malla = plinths.First().Require<MeshRenderer>() },
            room,
            plinths,
            ShinyBall(matcap, light),
            cups,
            new HiddenInGarage(plinths, cups),
        };
    }

    // Between two sectors of the wall, where it has no tube.
    private static float Bearing(int stand) => (stand + 0.5f) * 360 / Count;

    private static SceneObject ShinyBall(ReflejoCamara matcap, Material unlit)
    {
        var ball = new SceneObject("Shiny ball") { At = new(0, -200, 0), Layer = BallLayer };
        // The rig's camera is 2 away and within this range; anything viewing from the hall, 200
        // above, is not.
        ball.Add(new MeshRenderer(Ball, unlit) { VisibleRange = (0, 3) });
        SceneObject mount = ball.Add(new SceneObject("Matcap camera") { At = new(0, 0, -2) });
        // A half height of 1 and a square picture frame the unit ball exactly, and Far = 4 reaches
        // past its back, 3 away.
        mount.Add(new Camera
        {
            Orthographic = true,
            OrthographicSize = 1,
            Aspect = 1,
            Far = 4,
            Mask = LayerMask.Of(BallLayer),
            Clear = CameraClear.Color,
            Antialiasing = false,
        });
        mount.Add(matcap);
        return ball;
    }

    private static void Cup(MeshBuilder mesh)
    {
        // Radius and height pairs, from the foot through the thin stem to the rim. Neighbours are
        // joined by a tube, so the order matters.
        Vector2[] profile =
            [new(0.17f, 0), new(0.17f, 0.05f), new(0.06f, 0.1f), new(0.03f, 0.24f), new(0.06f, 0.29f), new(0.15f, 0.38f), new(0.2f, 0.52f), new(0.22f, 0.72f)];
        for (int i = 0; i + 1 < profile.Length; i++)
        {
            mesh.Tube(Vector3.UnitY * profile[i].Y, Vector3.UnitY * profile[i + 1].Y, profile[i].X, profile[i + 1].X, 14);
        }
        // Both ends lie slightly inside the bowl's wall, which leaves no gap at the joints.
        // Multiplying by side mirrors the handle in x.
        Vector3[] handle = [new(0.2f, 0.66f, 0), new(0.34f, 0.68f, 0), new(0.34f, 0.53f, 0), new(0.15f, 0.39f, 0)];
        foreach (Vector3 side in new Vector3[] { Vector3.One, new(-1, 1, 1) })
        {
            for (int i = 0; i + 1 < handle.Length; i++)
            {
                mesh.Tube(handle[i] * side, handle[i + 1] * side, 0.018f, 0.018f, 5);
            }
        }
    }
}
