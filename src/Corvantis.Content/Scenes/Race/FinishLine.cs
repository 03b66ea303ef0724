/*
 * Draws the finish as one static mesh and one painted texture, which all finish lines share, and
 * sets it in the race through Build. Tower, Flag and Chequers each append to the mesh builder they
 * are given and leave its colour and surface changed, so whatever is drawn after them must set its
 * own. Build makes the parts with state afresh on each call: the confetti, the trigger and the
 * Meta that holds the confetti and the sounds.
 */
using SkiaSharp;

namespace Corvantis.Content.Scenes;

/// <summary>The finish: a chequered band across the road under a lit gantry with flags.</summary>
public static class FinishLine
{
    private const float Span = 8.1f;
    private const float BannerBottom = 5.7f;
    private const float BannerTop = 7.7f;
    /// <summary>
    /// Half the width of a tower; the banner's depth, the lamps and the lettering are measured from
    /// it too.
    /// </summary>
    private const float Truss = 0.45f;

    private static readonly Color Steel = Color.Hex(0xC4CAD6);
    private static readonly Color Ink = Color.Hex(0x10131C);
    private static readonly Color Accent = Color.Hex(0xFF2D55);

    private static readonly Texture Lettering = Texture.Painted(1024, 256, canvas =>
    {
        canvas.Clear(Accent.ToSkia());
        using var font = new SKFont(Fonts.BlackItalic.Typeface, 168);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawText("CORVANTIS", 508, 188, SKTextAlign.Center, font, paint);
    });

    private static readonly Mesh Gantry = Mesh.Built(mesh =>
    {
        foreach (int side in (int[])[-1, 1])
        {
            Tower(mesh, side * Span);
            Flag(mesh, side);
            // Eight squares of 0.5 fill x from 4.1 to 8.1, or its mirror, and four rows fill the
            // banner's height of 2. That leaves the middle 8.2 free for the lettering.
            Chequers(mesh, new(side < 0 ? -Span : 4.1f, BannerBottom, -Truss - 0.08f), Vector3.UnitX / 2, Vector3.UnitY / 2, 8, 4);
        }

        mesh.Surface = Vertex.Matte;
        mesh.Color = Ink;
        // Its front lies at z -0.48 and the chequers and lettering at -0.53, a gap that keeps them
        // from flickering against it.
        mesh.Box(new(0, (BannerBottom + BannerTop) / 2, 0), new(2 * Span, BannerTop - BannerBottom + 0.36f, 2 * Truss + 0.06f));
        // Sixteen squares of 0.9 reach from -7.2 to 7.2 across the road and four from -1.8 to 1.8
        // along it, raised 0.03 so that the road does not cut through.
        Chequers(mesh, new(-7.2f, 0.03f, -1.8f), Vector3.UnitX * 0.9f, Vector3.UnitZ * 0.9f, 16, 4);

        mesh.Surface = new(0, 0, 1, 1);
        mesh.Color = Color.Hex(0xFFE9A8);
        for (float x = -7; x <= 7; x++)
        {
            mesh.Box(new(x, BannerBottom - 0.3f, -Truss), new(0.5f, 0.2f, 0.3f));
        }

        // What follows is the mesh's second part, drawn with the second material that Build lists,
        // the unlit one with the lettering. The order of parts and materials must agree.
        mesh.NextPart();
        mesh.Color = Color.White;
        const float face = -Truss - 0.08f;
        mesh.Quad(new Vector3(-4.1f, BannerBottom, face), new(-4.1f, BannerTop, face), new(4.1f, BannerTop, face), new(4.1f, BannerBottom, face));
    });

    public static SceneObject Build(float z)
    {
        var confetti = RaceEffects.Confetti.Build();
        confetti.Transform.LocalPosition = new(0, 5, 0);
        // Kept inactive, so that no paper falls until the object is switched on; meta holds the
        // reference to it.
        confetti.Active = false;
        var meta = new Meta
        {
            confeti = confetti,
            source = new() { Clip = RaceSounds.FinishLine },
            musica = new(),
            gana = RaceSounds.Win,
            pierde = RaceSounds.Lose,
        };

        // A car's nose touches the trigger as its middle, which the rules go by, reaches the line.
        var line = new SceneObject("Finish Line")
        {
            new BoxCollider { IsTrigger = true, Center = new(0, 3, 4), Size = new(20, 10, 4) },
            new MeshRenderer(Gantry, new Material("Lit") { DoubleSided = true }, new Material("Unlit") { MainTexture = Lettering }),
            meta,
            meta.source,
            meta.musica,
            confetti,
        };
        // The trigger, gantry and confetti are children or components of this object, so this one
        // move places them together.
        line.Transform.LocalPosition = new(0, 0, z);
        return line;
    }

    private static void Tower(MeshBuilder mesh, float x)
    {
        const float storey = 1;
        Vector3[] posts = [new(x - Truss, 0, -Truss), new(x + Truss, 0, -Truss), new(x + Truss, 0, Truss), new(x - Truss, 0, Truss)];
        (mesh.Color, mesh.Surface) = (Steel, new(0.6f, 0.5f, 0.12f, 1));
        for (int i = 0; i < posts.Length; i++)
        {
            var (post, next) = (posts[i], posts[(i + 1) % posts.Length]);
            mesh.Tube(post, post with { Y = BannerTop + 0.3f }, 0.07f, 0.07f, 6);
            for (int y = 1; y < BannerTop; y++)
            {
                // Swapping the ends on every other storey makes each brace start where the last
                // one stopped, a zigzag up the side. The last runs from y = 7 to 8, which is also
                // the top of the posts.
                var (low, high) = y % 2 == 0 ? (post, next) : (next, post);
                mesh.Tube(low with { Y = y }, high with { Y = y + storey }, 0.04f, 0.04f, 4);
            }
        }

        mesh.Tube(new(x, BannerTop, 0), new(x, BannerTop + 3.2f, 0), 0.05f, 0.03f, 6);
        mesh.Color = Accent;
        mesh.Box(new(x, 0, 0), new(1.3f, 2.6f, 1.3f));
    }

    /// <summary>A flag that stands out from its pole in a wave.</summary>
    private static void Flag(MeshBuilder mesh, int side)
    {
        var corner = new Vector3(side * Span, BannerTop + 1.5f, 0);
        for (int column = 0; column < 6; column++)
        {
            // The side's sign sends both flags away from the road. It also reverses the winding of
            // the left one, which still shows because the lit material is double-sided.
            var along = new Vector3(side * 0.4f, 0.1f * MathF.Cos(column * 1.3f) - 0.04f, 0.2f * MathF.Sin(column * 1.3f));
            // Each call draws a single column, whose own index is 0, so the alternation has to
            // come in through firstDark.
            Chequers(mesh, corner, along, Vector3.UnitY * 0.4f, 1, 4, firstDark: column % 2 == 0);
            corner += along;
        }
    }

    private static void Chequers(MeshBuilder mesh, Vector3 origin, Vector3 across, Vector3 up, int columns, int rows, bool firstDark = true)
    {
        // A little light of their own keeps them readable at night and against the sun.
        mesh.Surface = new(0, 0, 0.45f, 1);
        for (int column = 0; column < columns; column++)
        {
            for (int row = 0; row < rows; row++)
            {
                var corner = origin + across * column + up * row;
                // Compares the parity with firstDark: at column 1, row 0 the sum is odd, so the
                // square is light when firstDark is true and dark when it is false.
                mesh.Color = (column + row) % 2 == 0 == firstDark ? Ink : Color.Hex(0xF2F4F8);
                mesh.Quad(corner, corner + up, corner + up + across, corner + across);
            }
        }
    }
}
