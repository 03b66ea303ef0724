/*
 * Paints one frame of the chase as a pure result of Seconds, so the clip can be set to a moment in
 * any order without stepping through those before it. Paint stores the painter, tint and vanishing
 * point for the helpers, then works from back to front: sky, road, cars ahead, the hero and its
 * flames, and last the cars already passed. Travelled, Boost and Weave turn the time into
 * distance, nitro strength and sideways position, and Project turns metres into screen points.
 */
namespace Corvantis.Content.Screens;

/// <summary>A car weaving down a neon highway, painted flat in perspective. It all follows from <see cref="Seconds"/>.</summary>
public sealed partial class NightDrive : Graphic
{
    public const float NitroAt = 1.6f;
    public const float GetawayAt = 3.2f;

    private const float FocalLength = 760;
    private const float EyeHeight = 1.75f;
    private const float ChaseDistance = 5.2f;

    /// <summary>The last to be overtaken comes first, being furthest away.</summary>
    private static readonly (float Lane, float PassedAt, Sprite Body)[] Traffic =
    [
        (5.25f, 3.5f, SpotArt.Saloons[0]),
        (-5.25f, 2.7f, SpotArt.Saloons[2]),
        (1.75f, 1.9f, SpotArt.Saloons[1]),
        (5.25f, 1.3f, SpotArt.Saloons[2]),
        (-1.75f, 0.8f, SpotArt.Saloons[0]),
    ];

    private Painter painter = null!;
    private Color tint;
    /// <summary>
    /// Where depth runs out. A point on the road at 76 m is scaled by 760 / 76 = 10 and so lands
    /// 17.5 below it, given the eye height of 1.75.
    /// </summary>
    private Vector2 vanishingPoint;

    public float Seconds { get; set; }

    /// <summary>
    /// 42 m a second, and 90 once the nitro fires. At 3.2 s that gives 134.4 + 76.8 = 211.2 m.
    /// </summary>
    private float Travelled => 42 * Seconds + 48 * MathF.Max(0, Seconds - NitroAt);

    private float Boost => Ease.Out((Seconds - NitroAt) / 0.4f);

    /// <summary>Right of the first car in the way, left of the second, then back to the middle.</summary>
    private float Weave => 1.3f * MathF.Cos(MathF.PI * (Seconds - 0.8f) / 1.1f) * (1 - Ease.InOut((Seconds - 1.9f) / 0.9f));

    public override void CollectBakeables(ICollection<Bakeable> found)
    {
        foreach (var sprite in SpotArt.All)
        {
            found.Add((Bakeable)sprite.Texture);
        }
    }

    protected override void Paint(Painter painter, Rect rect, Color tint)
    {
        (this.painter, this.tint) = (painter, tint);
        vanishingPoint = rect.Center + new Vector2(0, -10);
        PaintSky(rect);
        PaintRoad(rect);

        // The hero draws ahead slightly with the nitro, then speeds off at the getaway: one second
        // into it the lead is 5.2 + 0.8 + 26 = 32 m.
        float lead = ChaseDistance + 0.8f * Boost + 26 * MathF.Pow(MathF.Max(0, Seconds - GetawayAt), 2);
        PaintTraffic(lead, float.MaxValue);
        // Weave is timed to the traffic: 1.3 to the right at 0.8 s, when the car at -1.75 is
        // passed, and 1.3 to the left at 1.9 s, when the one at 1.75 is.
        PaintCar(SpotArt.Hero, Weave, lead);
        PaintFlames(lead);
        PaintTraffic(1.5f, lead);
    }

    /// <summary>Metres to the right of the centre line, above the road and ahead of the eye.</summary>
    private Vector2 Project(float x, float y, float z) =>
        vanishingPoint + new Vector2(x - 0.6f * Weave, y - EyeHeight) * (FocalLength / z);

    private void PaintTraffic(float nearest, float furthest)
    {
        foreach (var (lane, passedAt, body) in Traffic)
        {
            // Traffic falls back at 18 m a second and is level with the chase distance at its
            // PassedAt. A car with 3.5 starts at 5.2 + 63 = 68.2 m.
            float z = ChaseDistance + (passedAt - Seconds) * 18;
            // The lower bound is included and the upper is not, so a car exactly at the hero's
            // distance is painted in one pass, not in both.
            if (z >= nearest && z < furthest)
            {
                PaintCar(body, lane, z);
            }
        }
    }

    private void PaintCar(Sprite body, float x, float z)
    {
        foreach (float side in (ReadOnlySpan<float>)[-0.62f, 0.62f])
        {
            PaintGlow(x + side, -0.35f, z, new(0.9f, 1.6f), Theme.Flare.WithAlpha(0.45f));
        }

        // 2.4 m by 1.6 m, the shape of the car pictures. They keep 12 cm below the road line,
        // hence the bottom at -0.12.
        body.Paint(painter, Rect.Between(Project(x - 1.2f, -0.12f, z), Project(x + 1.2f, 1.48f, z)), tint);
    }

    private void PaintFlames(float z)
    {
        // Zero until the nitro fires, so the flames have no size before it. The sine makes them
        // flicker about 11 times a second.
        float size = Boost * (1 + 0.15f * MathF.Sin(Seconds * 70));
        foreach (float side in (ReadOnlySpan<float>)[-0.42f, 0.42f])
        {
            PaintGlow(Weave + side, -0.25f, z, new Vector2(0.7f, 1.3f) * size, Theme.Ice.WithAlpha(0.5f));
            PaintGlow(Weave + side, 0.26f, z, new(1.1f * size), Theme.Ice);
            PaintGlow(Weave + side, 0.26f, z, new(0.45f * size), Theme.White);
        }
    }

    private void PaintGlow(float x, float y, float z, Vector2 size, Color color)
    {
        var (middle, half) = (Project(x, y, z), size * (FocalLength / z / 2));
        SpotArt.Halo.PaintStretched(painter, Rect.Between(middle - half, middle + half), color * tint);
    }
}
