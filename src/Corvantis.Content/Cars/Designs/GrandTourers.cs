/*
 * Defines two fastbacks from one private base shape. Each model copies the base with its own
 * changes and adds its pipes and a design callback, which CarModel runs when a mesh is first
 * needed.
 */
using static Corvantis.Content.Cars.Contour;
using static Corvantis.Content.Cars.Finish;

namespace Corvantis.Content.Cars;

/// <summary>The long-bonneted fastbacks.</summary>
internal static class GrandTourers
{
    /// <summary>
    /// Must stay above the models: static initializers run in textual order, and both copy this
    /// shape while they are being built. A change here reaches each model that doesn't override the
    /// value.
    /// </summary>
    private static readonly BodyShape Shape = new()
    {
        Length = 4.65f,
        Width = 1.96f,
        FrontAxle = 1.42f,
        RearAxle = -1.34f,
        TyreRadius = .365f,
        Floor = .14f,
        NoseSweep = .38f,
        NoseLean = .01f,
        TailSweep = .22f,
        Waist = .06f,
        Valley = .035f,
        Scallop = .035f,
        Shoulder = Profile.Cm((-233, 92, 0), (-135, 99, 55), (-20, 87, 70), (160, 89, 68), (233, 61, 0)),
        Cabin = new(Profile.Cm((-208, 93, 0), (-88, 128, 70), (-22, 131, 45), (68, 87, 0)))
        {
            SideGlassEnd = (-1.38f, -1.25f),
            RearGlass = (-1.8f, -1.05f),
            Pillars = [-.88f],
            Inset = .21f,
            Taper = .15f,
        },
    };

    public static CarModel Vencejo { get; } = new("Vencejo", Shape with
    {
        Kick = .06f,
        TailLean = -.02f,
    }, [new(45, 37, 4.8f), new(56.5f, 37.5f, 4.8f)], car =>
    {
        car.Glaze(Chrome);
        car.Mirrors(Paint);
        car.Doors(46, -78);
        car.Bonnet(48, 212);
        car.Vent(Cm((30, 150), (36, 152), (42, 112), (33, 114)));
        // The wall finish comes first, then a depth of 2 and a corner of 1.5 in place of the usual
        // 4 and 3.
        car.Intake(car.Side, Cm((56, 72), (98, 74), (94, 64), (78, 66)), Chrome, 2, 1.5f);

        car.HeadLamp(Cm((50, 59), (76, 62), (85, 78), (64, 69)), Line((55, 61), (74, 64), (81, 74)), (68, 67, 2.4f));
        // Bars come before the wall here, whereas the finish after the outline in Meshed and
        // Intake is the wall.
        car.Slatted(car.Nose, Across((34, 54), (50, 46), (50, 34), (38, 24)), Gunmetal, Chrome, 4.5f);
        car.Meshed(car.Nose, Cm((62, 44), (80, 48), (79, 25), (56, 23)));
        car.Badge(car.Nose, 59);
        car.NoseSignal(66, 55);
        car.GroundEffects(4);

        car.Tail.Inlay(Across((60, 86), (60, 77)), Piano);
        car.TailLamp(Cm((36, 84), (87, 88), (85, 73), (56, 74)), Line((46, 82), (82, 85), (80.5f, 76.5f), (60, 77.5f)));
        // Starts on the centre line, so its mirror image carries it on, and ends at (46, 82),
        // where the lamp's own line begins.
        car.LightGuides(car.Tail, Line((0, 82), (46, 82)));
        car.TailSignals(64, 69);
        car.Badge(car.Tail, 71);
        car.Plate(56, "CV 10");
        car.Reflectors(62, 51);
        car.Diffuser(Across((62, 46), (76, 20)), 0, 14, 28);
        car.Accents(0xE8C010);
    });

    /// <summary>
    /// Keeps the base's rear axle and tyres, so the wheelbase grows from 2.76 to 2.80 m. The pipe
    /// at x 0 is its own mirror image, and Distinct in CarModel drops the copy: three mouths, not
    /// four.
    /// </summary>
    public static CarModel Nebli { get; } = new("Nebli", Shape with
    {
        Length = 4.7f,
        Width = 2,
        FrontAxle = 1.46f,
        NoseSweep = .32f,
        NoseLean = -.02f,
        TailSweep = .26f,
        TailLean = .07f,
        Bulge = .024f,
        Waist = .07f,
        Shoulder = Profile.Cm((-235, 89, 0), (-140, 100, 55), (-30, 88, 60), (168, 90, 62), (235, 62, 0)),
        Cabin = Shape.Cabin! with
        {
            // The glass ends are z positions along this roof, so they are replaced together with
            // it. The empty Pillars removes the one at -.88; Taper is still inherited.
            Roof = Profile.Cm((-200, 92, 0), (-112, 127, 55), (-42, 129, 35), (42, 88, 0)),
            Inset = .24f,
            SideGlassEnd = (-1.3f, -1.08f),
            RearGlass = (-1.78f, -1.22f),
            Pillars = [],
        },
    }, [new(0, 38, 5.2f), new(12.5f, 38, 5.2f)], car =>
    {
        car.Glaze(Piano);
        car.RoofPanel(Carbon with { Gloss = .9f });
        car.Mirrors(Carbon);
        car.Doors(24, -84);
        car.Bonnet(50, 216);
        car.Vent(Across((12, 176), (24, 136)));
        // These lie outside the bonnet's shut line, which is 50 + 12 = 62 at its widest, and above
        // the front wheel at z 146.
        car.Vent(Cm((66, 160), (78, 158), (78, 130), (66, 132)));
        car.Intake(car.Side, Cm((58, 74), (100, 76), (94, 42), (80, 46))).Hatch(8, 9, 2, Paint, 3.5f);
        car.Wing(-212, 122, 88, 28, Carbon, Paint, strutAt: 34);

        car.HeadLamp(Cm((58, 60), (80, 61), (87, 80), (72, 75)), Line((63, 62.5f), (73, 73), (83, 77)), (76, 67, 3.2f));
        car.Badge(car.Intake(car.Nose, Across((38, 57), (52, 32), (46, 22)), Piano).Hatch(22, 7, 1.8f, Gunmetal, 3), 50);
        car.Meshed(car.Nose, Cm((58, 48), (83, 50), (82, 23), (60, 23)));
        car.NoseSignal(68, 55);
        car.GroundEffects(8);

        car.TailLamp(Cm((30, 80), (86, 85), (87, 76), (36, 74)));
        // Gaps of 4 cm, at 48 to 52 and 64 to 68, break the light into three dashes that climb
        // from 77.5 to 80.5 within the lamp.
        car.LightGuides(car.Tail, Line((38, 77.5f), (48, 78)), Line((52, 78.3f), (64, 79)), Line((68, 79.3f), (82, 80.5f)));
        car.Meshed(car.Tail, Cm((42, 62), (84, 66), (80, 50), (54, 50)));
        car.TailSignals(66, 71);
        car.Badge(car.Tail, 78);
        car.Plate(61, "CV 11", Piano);
        car.Diffuser(Across((30, 49), (70, 42), (78, 20)), 28, 43, 58);
        car.Accents(0x40D020);
    });
}
