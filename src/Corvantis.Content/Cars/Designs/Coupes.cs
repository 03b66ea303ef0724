/*
 * Defines two coupés, each as a shape, a list of tail pipes and a design callback. The shape gives
 * the measures at once; CarModel runs the callback later, once for each level of detail whose mesh
 * is needed, then adds the pipes and completes the body. Callbacks work on the right half in
 * centimetres, with x and height on Nose and Tail, z and height on Side, and x and z on Top.
 */
using static Corvantis.Content.Cars.Contour;
using static Corvantis.Content.Cars.Finish;

namespace Corvantis.Content.Cars;

/// <summary>The light two-door sports cars.</summary>
internal static class Coupes
{
    public static CarModel Zorzal { get; } = new("Zorzal", new()
    {
        Length = 4.25f,
        Width = 1.84f,
        FrontAxle = 1.26f,
        RearAxle = -1.24f,
        TyreRadius = .34f,
        NoseSweep = .36f,
        NoseLean = .06f,
        TailSweep = .24f,
        TailLean = .05f,
        Valley = .05f,
        Bulge = .008f,
        Kick = .07f,
        Waist = .045f,
        Shoulder = Profile.Cm((-213, 91, 0), (-130, 95, 50), (10, 84, 70), (145, 85, 62), (213, 58, 0)),
        Cabin = new(Profile.Cm((-168, 92, 0), (-84, 128, 50), (-8, 130, 42), (76, 83, 0)))
        {
            // Metres, like the other plain measures; the Profile.Cm tables beside them are in
            // centimetres.
            SideGlassEnd = (-1.05f, -.82f),
            RearGlass = (-1.5f, -.98f),
            Inset = .19f,
            Taper = .14f,
        },
    }, [new(7, 36, 4.8f)], car =>
    {
        car.Glaze(Piano);
        car.Mirrors(Paint);
        // Front edge first. The second puts the handle recess at z -57 to -39, and its foot at -68
        // + 12 = -56, well ahead of the rear arch.
        car.Doors(52, -68);
        car.Bonnet(42, 196);

        car.HeadLamp(Cm((46, 56), (70, 57), (79, 66), (78, 74), (58, 66)), Line((50, 57.5f), (69, 59), (76, 66)), (65, 64, 3.4f));
        car.Meshed(car.Nose, Across((42, 46), (48, 38), (34, 24)), corner: 8);
        // The stroke is chained to the facade that Intake returns, so it belongs to the recess and
        // not to the nose around it.
        car.Intake(car.Nose, Cm((62, 44), (75, 46), (73, 26), (54, 25))).Stroke(Line((69, 42), (66, 29)), 1.6f, Daylight, 2);
        car.Badge(car.Nose, 53);
        car.NoseSignal(64, 51);
        car.GroundEffects(3);

        car.RoundTailLamp(car.Tail, 66, 76, 9);
        car.RoundTailLamp(car.Tail, 47, 75, 7, Reversing);
        car.TailSignals(62, 62);
        car.Badge(car.Tail, 79);
        // Each character must have an entry in PlateLetters, or the lookup throws.
        car.Plate(60, "CV 03");
        car.Reflectors(56, 48);
        car.Diffuser(Across((34, 46), (66, 20)), 22, 38);
        car.Accents(0xD82020);
    });

    public static CarModel Azor { get; } = new("Azor", new()
    {
        Length = 4.55f,
        Width = 1.94f,
        FrontAxle = 1.36f,
        RearAxle = -1.34f,
        TyreRadius = .36f,
        NoseSweep = .24f,
        NoseLean = .02f,
        TailSweep = .1f,
        Bulge = .022f,
        Waist = .06f,
        Valley = .02f,
        Shoulder = Profile.Cm((-228, 98, 0), (-140, 98, 50), (20, 89, 70), (165, 87, 55), (228, 68, 0)),
        Cabin = new(Profile.Cm((-186, 97, 0), (-80, 130, 40), (2, 136, 30), (90, 89, 0)))
        {
            SideGlassEnd = (-1.22f, -.8f),
            RearGlass = (-1.66f, -.92f),
            Pillars = [-.62f],
            Inset = .2f,
        },
    }, [new(50, 38, 5.6f), new(63, 39, 5.6f)], car =>
    {
        car.Glaze(Piano);
        car.RoofPanel(Carbon with { Gloss = .9f });
        car.Mirrors(Piano);
        car.Doors(64, -66);
        car.Bonnet(50, 212);
        car.Vent(Cm((24, 156), (34, 160), (40, 128), (26, 126)));
        // Fits between the front shut line at z 64 and the wheel arch, whose rear edge is at 136 -
        // 39.2 = 96.8.
        car.Intake(car.Side, Cm((78, 74), (93, 76), (84, 42), (80, 42)), depth: 3, corner: 1.5f);
        car.Wing(-208, 121, 80, 25, Paint, Piano);

        car.HeadLamp(Cm((54, 60), (78, 60), (86, 81), (72, 76)), Line((59, 62), (74, 71), (77, 63), (82, 77)), (69, 64, 2.2f));
        car.Badge(car.Meshed(car.Nose, Across((46, 62), (34, 44)), Gunmetal), 55);
        car.Slatted(car.Nose, Across((36, 39), (46, 23)));
        car.Meshed(car.Nose, Cm((60, 50), (81, 50), (80, 25), (52, 25), (47, 40)));
        car.NoseSignal(66, 55);
        car.GroundEffects(6);

        var panel = car.Tail.Sink(Across((86, 90), (86, 74), (74, 69)).Rounded(3), 1.5f, Piano);
        // Each x is a lamp's inner edge: 40 to 60 and 62 to 82, with 2 cm between them and 4 cm
        // left to the panel's edge at 86.
        foreach (float x in new[] { 40f, 62 })
        {
            car.TailLamp(panel, Box(x, 73, x + 20, 87.5f).Rounded(4), Box(x + 4, 76.5f, x + 16, 84).Rounded(3).Loop);
        }

        car.Badge(panel, 80);
        car.TailSignals(64, 65);
        // The recess reaches 7.5 cm below the plate's middle, to 48.5, just clear of the
        // diffuser's top at 47.
        car.Plate(56, "CV 08", Piano);
        car.Intake(car.Tail, Cm((74, 60), (84, 61), (81, 48), (76, 48)));
        car.Diffuser(Across((68, 47), (78, 20)), 0, 17, 34);
        car.Accents(0xF07818);
    });
}
