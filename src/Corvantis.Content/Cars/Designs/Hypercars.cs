/*
 * Defines two car models, each pairing a body shape with a lambda that receives the coachwork and
 * adds glass, lamps, intakes and trim to it. The common Shape is a changed copy of
 * Supercars.Shape, and Corvus changes it once more, so an edit to the supercar base reaches both
 * unless the value is overridden here. Shape has to stay above the properties, because static
 * initializers run in textual order and both models read it.
 */
using static Corvantis.Content.Cars.Contour;
using static Corvantis.Content.Cars.Finish;

namespace Corvantis.Content.Cars;

/// <summary>The two flagships: a canopy between four bulging wings.</summary>
internal static class Hypercars
{
    /// <summary>
    /// Plain values are in metres and Profile.Cm takes centimetres: half of 4.75 m is 237.5 cm,
    /// hence a shoulder ending at 238. Change them together. Cabin is built anew, not copied, so
    /// the supercar's Pillars do not carry over.
    /// </summary>
    private static readonly BodyShape Shape = Supercars.Shape with
    {
        Length = 4.75f,
        Width = 2.06f,
        FrontAxle = 1.34f,
        RearAxle = -1.4f,
        TyreRadius = .365f,
        Floor = .12f,
        Valley = .17f,
        Waist = .1f,
        Scallop = .06f,
        NoseSweep = .36f,
        TailSweep = .22f,
        Shoulder = Profile.Cm((-238, 88, 0), (-140, 101, 60), (15, 74, 75), (146, 92, 62), (238, 50, 0)),
        Cabin = new(Profile.Cm((-222, 82, 0), (-56, 121, 85), (26, 123, 60), (132, 68, 0)))
        {
            SideGlassEnd = (-.72f, -.5f),
            RearGlass = (-1.6f, -.7f),
            Inset = .31f,
            Taper = .3f,
            Lean = .42f,
            Bow = .36f,
        },
    };

    public static CarModel Halcyra { get; } = new("Halcyra", Shape, [new(0, 58, 6.5f, 2.2f)], car =>
    {
        car.Glaze(Chrome);
        car.RoofPanel(Piano);
        car.Mirrors(Piano);
        car.Doors(78, -40);
        car.Vent(Cm((8, 190), (36, 184), (42, 160), (10, 164)));
        car.Meshed(car.Side, Cm((-96, 78), (-56, 70), (-44, 48), (-60, 28), (-92, 28)), Chrome, corner: 8);
        car.Wing(-220, 104, 84, 30, Paint, Piano, strutAt: 50);

        car.HeadLamp(Cm((62, 54), (84, 54), (89, 78), (76, 76)), Line((66, 56), (82, 56), (86, 75)),
            (73, 61, 2.4f), (77, 66.5f, 2.2f), (80, 72, 2));
        car.Meshed(car.Nose, Across((22, 36), (34, 18)), Chrome, corner: 6);
        car.Slatted(car.Nose, Cm((38, 35), (84, 44), (83, 19), (46, 18)));
        car.NoseSignal(68, 49);
        car.GroundEffects(7);

        var panel = car.Meshed(car.Tail, Across((60, 82), (88, 82), (90, 70), (80, 48), (30, 46)), Chrome, corner: 7);
        foreach (var guide in new[] { Line((0, 76), (76, 77), (84, 73), (84, 66), (78, 55), (60, 53)) })
        {
            // One guide is drawn twice, the wide soft spill first and the narrow light line after
            // it, so the line runs along the middle of its glow.
            panel.Stroke(guide, 7, TailSpill, 2, soft: true).Stroke(guide, 2.2f, TailLight, 2.4f);
        }

        car.TailSignals(66, 44);
        car.Diffuser(Across((54, 43), (76, 20)), 28, 43, 58);
        car.Plate(37, "CV 14", Piano);
        car.Accents(0x20B8F0);
    });

    /// <summary>
    /// The nested copy replaces only the cabin's roof and inset; its glass limits, taper, lean and
    /// bow still come from Shape.
    /// </summary>
    public static CarModel Corvus { get; } = new("Corvus", Shape with
    {
        Length = 4.85f,
        Width = 2.08f,
        NoseSweep = .48f,
        NoseLean = -.03f,
        TailSweep = .08f,
        TailLean = -.06f,
        Valley = .2f,
        Bulge = .03f,
        Shoulder = Profile.Cm((-243, 94, 0), (-140, 101, 40), (10, 73, 55), (143, 91, 48), (243, 50, 0)),
        Cabin = Shape.Cabin! with { Roof = Profile.Cm((-225, 84, 0), (-46, 120, 70), (30, 122, 55), (140, 64, 0)), Inset = .33f },
    }, [new(8, 72, 5), new(0, 61, 5)], car =>
    {
        car.Glaze(Piano, rearWindow: false);
        car.RoofPanel(Carbon with { Gloss = .9f });
        // With the rear window switched off, the louvres cover most of its place: -190 to -90 cm
        // against a RearGlass of -160 to -70.
        car.Louvres(-190, -90, 7, Cavity);
        car.Scoop(-14, 13, 9, 90, Carbon);
        // A thin fin on the centre line, .012 m deep. Its rear tip reaches 124 cm, just below the
        // wing's 126, so move both together.
        car.Skin.Slab(Cm((-90, 100), (-90, 115), (-222, 124), (-222, 84)), 0, .012f, Paint);
        car.Mirrors(Carbon);
        car.Doors(76, -36);
        car.Vent(Cm((68, 150), (84, 148), (84, 112), (68, 116)));
        car.Side.Sink(Cm((-98, 74), (-30, 60), (86, 52), (88, 20), (-94, 20)).Rounded(6), 6, Carbon, chamfer: 3)
            .Sink(Cm((-92, 68), (-56, 60), (-74, 26), (-90, 26)), 4, Cavity);
        car.Wing(-228, 126, 98, 36, Carbon, Paint, strutAt: 56);

        car.HeadLamp(Cm((58, 48), (84, 52), (91, 80), (82, 74)), Line((63, 50), (81, 55), (87, 75)), (76, 59, 2.2f));
        car.Intake(car.Nose, Cm((10, 28), (50, 38), (86, 43), (85, 17), (16, 16)), Carbon, 7, 1.5f)
            .Stroke(Line((24, 27), (52, 33), (80, 37), (80, 22)), 1.6f, Daylight, 3);
        car.NoseSignal(72, 47);
        car.GroundEffects(10);

        var panel = car.Intake(car.Tail, Across((92, 86), (91, 62), (72, 46)), Carbon, 5, 2).Hatch(0, 6, 1.4f, Carbon, .2f);
        car.LightGuides(panel, Line((20, 72), (30, 81), (86, 82), (85, 64)), Line((44, 73), (76, 74), (75, 62)));
        car.TailSignals(52, 54);
        car.Diffuser(Across((62, 45), (82, 20)), 28, 44, 60);
        car.Plate(38, "CV 15", Piano);
        car.Accents(0xE02060);
    });
}
