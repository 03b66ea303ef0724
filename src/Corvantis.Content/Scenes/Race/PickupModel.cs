using SkiaSharp;

namespace Corvantis.Content.Scenes;

/// <summary>The pickup of collect races: a turning gem in a gold ring, under a beam and a pointer that show its lane from afar.</summary>
public static class PickupModel
{
    private const int Facets = 8;

    /// <summary>The pickup's origin stands this far above the road.</summary>
    private const float Hover = 0.7f;

    private static readonly Color Light = Color.Hex(0x30E4FF);

    private static readonly Mesh Gem = Mesh.Built(mesh =>
    {
        Vector3 Corner(float step, float radius, float y) =>
            new(MathF.Sin(step * MathF.Tau / Facets) * radius, y, MathF.Cos(step * MathF.Tau / Facets) * radius);

        mesh.Surface = new(1, 0.2f, 0.55f, 1);
        for (int i = 0; i < Facets; i++)
        {
            var (left, right) = (Corner(i, 0.66f, 0.2f), Corner(i + 1, 0.66f, 0.2f));
            var (top, nextTop) = (Corner(i + 0.5f, 0.38f, 0.54f), Corner(i + 1.5f, 0.38f, 0.54f));
            Facet(i % 2 == 0 ? 0x14B4F0u : 0x0870D8u, right, left, new(0, -0.68f, 0));
            Facet(i % 2 == 0 ? 0x48E0FFu : 0x20C0F8u, left, right, top);
            Facet(0xA8F4FF, right, nextTop, top);
            Facet(0xD8FBFF, top, nextTop, new(0, 0.54f, 0));
        }

        mesh.Color = Color.Hex(0xFFC22A);
        mesh.Surface = new(0.9f, 0.6f, 0.4f, 1);
        for (int i = 0; i < 24; i++)
        {
            mesh.Tube(OnRing(i - 0.05f), OnRing(i + 1.05f), 0.055f, 0.055f, 6);
        }

        static Vector3 OnRing(float step) => new(MathF.Cos(step * MathF.Tau / 24) * 0.95f, MathF.Sin(step * MathF.Tau / 24) * 0.95f, 0);

        void Facet(uint rgb, Vector3 a, Vector3 b, Vector3 c)
        {
            mesh.Color = Color.Hex(rgb);
            mesh.Triangle(a, b, c);
        }
    });

    /// <summary>The beam, the halo and the pool on the road, all cut from one round glow.</summary>
    private static readonly Mesh Shine = Mesh.Built(mesh =>
    {
        const float road = 0.04f - Hover;
        mesh.Color = Light.WithAlpha(0.85f);
        mesh.Quad(new(-1, road, 0.7f), new(-1, 22, 0.7f), new(1, 22, 0.7f), new(1, road, 0.7f), new Rect(0, 0, 1, 0.5f));
        mesh.Quad(new Vector3(-2, -1.5f, 0.7f), new(-2, 2.5f, 0.7f), new(2, 2.5f, 0.7f), new(2, -1.5f, 0.7f));
        mesh.Quad(new Vector3(-1.9f, road, -5), new(-1.9f, road, 5), new(1.9f, road, 5), new(1.9f, road, -5));
    });

    /// <summary>An arrow head in the upper half, so that at any size it ends just above the gem.</summary>
    private static readonly Texture Pointer = Texture.Painted(128, 128, canvas =>
    {
        using var arrow = SKPath.ParseSvgPathData("M36 10 L64 24 L92 10 L64 56 Z");
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        foreach (var (rgb, outline) in (ReadOnlySpan<(uint, float)>)[(0x0A1430, 16), (0xFFFFFF, 9), (0x18C8FF, 0)])
        {
            (paint.Color, paint.Style, paint.StrokeWidth) = (Color.Hex(rgb).ToSkia(), SKPaintStyle.StrokeAndFill, outline);
            canvas.DrawPath(arrow, paint);
        }
    });

    public static SceneObject Build()
    {
        var burst = RaceEffects.PickupBurst(Light);
        burst.Object.Add(new AudioSource { Clip = RaceSounds.Pickup });

        var gem = new SceneObject("Gem") { At = new(0, 0.45f, 0) };
        gem.Add(new MeshRenderer(Gem, Assets.Shared("Race/gem", () => new Material("Lit"))) { VisibleRange = (0, 350) });
        gem.Add(new Rotate());

        var shine = Assets.Shared(
            "Race/shine", () => new Material("Particle") { MainTexture = RaceEffects.Glow, Blend = Blend.Additive, DoubleSided = true });

        // As large on screen at any distance: among a city's lights the gem itself is seen too late.
        var pointer = new SceneObject("Pointer") { At = new(0, 1.7f, 0) };
        pointer.Add(new LensFlare
        {
            Material = new("Particle") { MainTexture = Pointer, Blend = Blend.Alpha, DoubleSided = true, TestsDepth = false },
            Brightness = 0.085f,
            VisibleRange = (14, 215),
        });
        return new()
        {
            new BoxCollider { IsTrigger = true, Size = new(1.5f, 2, 2) },
            new ObjetoRecolectable { ps = burst },
            new MeshRenderer(Shine, shine) { VisibleRange = (4, 500) },
            gem,
            pointer,
            burst.Object,
        };
    }
}
