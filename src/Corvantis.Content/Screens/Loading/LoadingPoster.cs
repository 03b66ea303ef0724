/*
 * Paints the poster in code and offers it as one sprite. Paint works in 1280×720 units and goes
 * from far to near: sky and ground, towers, road, barriers, light trails, car, and last a shade
 * over the top. The scenery is given in road coordinates, x across, y up and z away from the
 * viewer, which At projects to the canvas; Facing and Along build rectangles from it. One random
 * source is handed through the towers and the road, so an added or removed draw changes everything
 * random after it.
 */
using SkiaSharp;
using static Corvantis.Content.Screens.Pen;

namespace Corvantis.Content.Screens;

/// <summary>The loading screen's poster: a wet highway through a neon city. It is painted, so it needs nothing else loaded.</summary>
public static partial class LoadingPoster
{
    /// <summary>
    /// The canvas height that points approach as z grows.
    /// </summary>
    private const float Horizon = 262;
    /// <summary>
    /// A point at this height projects onto the horizon at any depth; lower ones fall below it.
    /// </summary>
    private const float EyeHeight = 3.1f;
    /// <summary>
    /// Canvas units for one road unit at depth 1; at depth 64 one road unit is 10 canvas units.
    /// </summary>
    private const float Focal = 640;
    private const float RoadEdge = 7.3f;

    /// <summary>
    /// The first two are also the left and right barrier colours, so their places matter.
    /// </summary>
    private static readonly uint[] Neon = [0x2FDDFF, 0xFF3FA4, 0xFFC738, 0x9B5CFF, 0x4BE38B, 0xFF6A2B];
    private static readonly uint[] WindowLights = [0xFFD9A0, 0xFFC27A, 0x9FD8FF, 0xE9A6FF];

    /// <summary>
    /// Static initialisers run in textual order, so this must stay below the colour arrays that
    /// Paint reads.
    /// </summary>
    public static Sprite Sprite { get; } = new TextureSprite(Texture.Painted(1920, 1080, Paint));

    private static void Paint(SKCanvas canvas)
    {
        // A constant seed, so that the poster comes out the same on each run.
        var random = new RandomSource(12);
        // 1920 / 1280 and 1080 / 720 are both 1.5.
        canvas.Scale(1.5f);
        // The sky runs 2 units past the horizon, under the ground painted next, so that no gap
        // shows between them.
        canvas.Box(0, 0, 1280, Horizon + 2, Linear(new(0, 0), new(0, Horizon), Rgb(0x0B0C2A), Rgb(0x2B1659), Rgb(0xB0357F)));
        canvas.Box(0, Horizon, 1280, 460,
            Linear(new(0, Horizon), new(0, 720), Rgb(0x55286B), Rgb(0x1B1838), Rgb(0x12142B), Rgb(0x0D0F22)));
        // Far towers come first so that nearer ones cover them. The step shrinks with the depth:
        // 300, 270, 242.1 and so on.
        for (float z = 300; z > 12; z -= 9 + z * 0.07f)
        {
            DrawTower(canvas, random, -1, z);
            DrawTower(canvas, random, 1, z + 3);
        }

        DrawRoad(canvas, random);
        DrawBarrier(canvas, -1, Neon[0]);
        DrawBarrier(canvas, 1, Neon[1]);
        DrawLightTrails(canvas);
        using (canvas.Moved(640, 596, 1.08f))
        {
            DrawCar(canvas);
        }

        // Darkens the top, where the loading screen puts its logo, and fades to nothing by 260.
        canvas.Box(0, 0, 1280, 260, Linear(new(0, 0), new(0, 260), Rgb(0x080B1A, 0.86f), Rgb(0x080B1A, 0.62f), Rgb(0x080B1A, 0)));
    }

    /// <summary>
    /// Perspective division: the offset from the vanishing point shrinks as 1 / z, so z must be
    /// above zero. At(7.3, 0, 10) gives x 640 + 467.2 = 1107.2 and y 262 + 198.4 = 460.4.
    /// </summary>
    private static SKPoint At(float x, float y, float z) => new(640 + x * Focal / z, Horizon + (EyeHeight - y) * Focal / z);

    /// <summary>A rectangle that faces the viewer.</summary>
    private static SKPoint[] Facing(float x, float y, float z, float width, float height) =>
        [At(x, y, z), At(x + width, y, z), At(x + width, y + height, z), At(x, y + height, z)];

    /// <summary>A rectangle that runs along the road.</summary>
    private static SKPoint[] Along(float x, float y, float z, float length, float height) =>
        [At(x, y, z), At(x, y, z + length), At(x, y + height, z + length), At(x, y + height, z)];

    private static void DrawTower(SKCanvas canvas, RandomSource random, int side, float z)
    {
        float x = side * random.Range(15f, 19f), height = random.Range(16f, 40f), length = 7 + z * 0.05f;
        // Colours blend towards the purple haze with depth: half at z 130, wholly from z 260 on.
        // The alpha is kept.
        float haze = Scalar.Clamp01(z / 260);
        SKColor Hazed(uint rgb, float alpha = 1) => Color.Lerp(Color.Hex(rgb, alpha), Color.Hex(0x5E2670, alpha), haze).ToSkia();

        // The wall starts 3 below road level and is 3 taller, so its top stays at the height. A
        // negative width makes left towers extend away from the road.
        canvas.Polygon(Flat(Hazed(0x11122E)), Facing(x, -3, z, side * 16, height + 3));
        canvas.Polygon(Flat(Hazed(0x211C4A)), Along(x, -3, z, length, height + 3));
        uint light = random.Pick(WindowLights);
        // Called for each window, so each draws its own chance: about 45% are lit, in the tower's
        // one light colour.
        SKPaint Window() => Flat(random.Value < 0.45f ? Hazed(light, random.Range(0.25f, 0.85f)) : Hazed(0x2E2C62, 0.6f));
        for (float y = 0; y < height - 1.5f; y += 1.5f)
        {
            for (float along = 0.6f; along < 15; along += 1.2f)
            {
                canvas.Polygon(Window(), Facing(x + side * along, y, z, side * 0.8f, 0.7f));
                // The face along the road is shorter than the front; this keeps a window of 0.8
                // from passing its far end.
                if (along < length - 1)
                {
                    canvas.Polygon(Window(), Along(x, y, z + along, 0.8f, 0.7f));
                }
            }
        }

        // Hung 1.6 from the wall towards the road. The scale of Focal / z lets DrawSign measure in
        // road units.
        DrawSign(canvas, random, At(x - side * 1.6f, random.Range(6f, 8.5f), z), Focal / z);
    }

    private static void DrawSign(SKCanvas canvas, RandomSource random, SKPoint top, float scale)
    {
        string[] marks = ["M-.4 -.3L0 .1L.4 -.3M-.4 0L0 .4L.4 0", "M0 -.45L.45 0L0 .45L-.45 0Z", "M-.4 -.3H.4M-.4 0H.4M-.4 .3H.4",
            "M-.35 -.35H.35V.35H-.35Z"];
        uint color = random.Pick(Neon);
        using var placed = canvas.Moved(top.X, top.Y, scale);
        canvas.Box(-1, -0.2f, 2, 5.8f, Flat(color, 0.55f, blur: 0.6f));
        canvas.Box(-0.8f, 0, 1.6f, 5.4f, Flat(0x140C2A, 0.85f));
        canvas.Box(-0.72f, 0.08f, 1.44f, 5.24f, Flat(color).Stroked(0.09f), radius: 0.1f);
        for (int mark = 0; mark < 4; mark++)
        {
            // The rows stand at 0.85, 2.08, 3.31 and 4.54; the last mark ends by 4.99, inside the
            // frame's 5.32.
            using var row = canvas.Moved(0, 0.85f + mark * 1.23f);
            canvas.Shape(random.Pick(marks), Flat(Color.Lerp(Color.Hex(color), Color.White, 0.55f).ToSkia()).Stroked(0.12f));
        }
    }

    private static void DrawRoad(SKCanvas canvas, RandomSource random)
    {
        var tarmac = Linear(new(0, Horizon), new(0, 720), Rgb(0x6A3075), Rgb(0x241D42), Rgb(0x171730), Rgb(0x10122A));
        // At depth 3 the near edge projects to about y 923, below the canvas, so the road fills
        // the bottom.
        canvas.Polygon(tarmac, At(-RoadEdge, 0, 3), At(RoadEdge, 0, 3), At(RoadEdge, 0, 900), At(-RoadEdge, 0, 900));

        // Each light lies on the wet road as a column of ripples.
        for (int streak = 0; streak < 44; streak++)
        {
            // The power crowds the streaks near the viewer: a draw of 0.5 gives z 21.3, not 43.
            float z = 8 + 70 * MathF.Pow(random.Value, 2.4f), width = 340 / z * random.Range(0.6f, 1.2f);
            var (top, color) = (At(random.Range(-7f, 7f), 0, z * 1.3f), random.Pick(Neon));
            for (float along = 0; along < 1; along += 0.03f)
            {
                // The sine fades the column out at both ends.
                var ripple = Flat(color, MathF.Sin(along * MathF.PI) * random.Range(0.1f, 0.3f), blur: width * 0.1f);
                // Light is added to what is beneath, so overlapping ripples grow brighter.
                ripple.BlendMode = SKBlendMode.Plus;
                canvas.Oval(top.X + random.Range(-0.2f, 0.2f) * width, top.Y + along * 1900 / z, width * random.Range(0.5f, 1),
                    width * 0.1f, ripple);
            }
        }

        // Dashes 3 long, one each 6.5, on the three lines between four lanes.
        for (float z = 7; z < 240; z += 6.5f)
        {
            foreach (float x in (float[])[-3.5f, 0, 3.5f])
            {
                canvas.Polygon(Flat(0xE4E6FF, 0.75f), At(x - 0.07f, 0, z), At(x + 0.07f, 0, z), At(x + 0.07f, 0, z + 3),
                    At(x - 0.07f, 0, z + 3));
            }
        }
    }

    private static void DrawBarrier(SKCanvas canvas, int side, uint neon)
    {
        float x = side * RoadEdge;
        // Two near points and one far point make an edge line that tapers to nothing.
        canvas.Polygon(Flat(0xE4E6FF, 0.7f), At(x * 0.93f, 0, 4), At(x * 0.945f, 0, 4), At(x, 0, 900));
        canvas.Polygon(Linear(new(640 + side * 640, 0), new(640, 0), Rgb(0x2A2E5C), Rgb(0x4A2C6B)), Along(x, 0, 5, 900, 1));
        canvas.Polygon(Flat(neon, 0.45f, blur: 14), Along(x, 0.3f, 5, 900, 0.7f));
        canvas.Polygon(Flat(neon), Along(x, 0.72f, 5, 900, 0.07f));
        canvas.Polygon(Flat(0x5B5C96), Along(x, 1.32f, 5, 900, 0.08f));
        for (float z = 6; z < 120; z += 2.5f)
        {
            // The posts rise from the wall's top at 1 to 1.34, to meet the rail at 1.32.
            canvas.Polygon(Flat(0x44457C), Facing(x, 1, z, side * 0.08f, 0.34f));
            canvas.Polygon(Flat(0xFFB02E), Along(x, 0.35f, z, 0.14f, 0.08f));
        }
    }

    /// <summary>The traffic, as a long exposure would show it.</summary>
    private static void DrawLightTrails(SKCanvas canvas)
    {
        (float Lane, float Near, uint Color)[] trails =
            [(-5.25f, 10, 0xFFF0D0), (-2.2f, 24, 0xFF2A4F), (2, 19, 0xFF2A4F), (5.25f, 11, 0xFF2A4F)];
        foreach (var (lane, near, color) in trails)
        {
            // Two streaks for each vehicle, 0.6 to either side of its path.
            foreach (float x in (float[])[lane - 0.6f, lane + 0.6f])
            {
                var (from, to) = (At(x, 0.7f, near), At(x, 0.7f, 200));
                canvas.Polygon(Flat(color, 0.5f, blur: 6), At(x, 0.62f, near * 1.3f), At(x, 0.82f, near * 1.3f), to);
                // Clear at the near end and solid further off, so the trail has no hard start;
                // both sides meet in a point at depth 200.
                canvas.Polygon(Linear(from, to, Rgb(color, 0), Rgb(color), Rgb(0xFFE0E0)), At(x - 0.08f, 0.66f, near),
                    At(x + 0.08f, 0.74f, near), to);
            }
        }
    }
}
