/*
 * Holds the saloon body shape and the three models made from it, each of which copies Shape,
 * overrides what differs and supplies a lambda that dresses the coachwork. Shape is also the base
 * for the traffic family in TrafficCars, so an edit here changes cars outside this class as well.
 * It must remain above the properties, since they read it while the class initializes.
 */
using static Corvantis.Content.Cars.Contour;
using static Corvantis.Content.Cars.Finish;

namespace Corvantis.Content.Cars;

/// <summary>The four-door cars and the shooting brake.</summary>
internal static class Saloons
{
    /// <summary>
    /// Measured from the middle of the car, with the front positive: axles at 1.44 and -1.32 m,
    /// shoulder ends at 230 and -230 cm for a length of 4.6 m. Two pillar positions are given,
    /// where the muscle and supercar shapes have one.
    /// </summary>
    public static readonly BodyShape Shape = new()
    {
        Length = 4.6f,
        Width = 1.84f,
        FrontAxle = 1.44f,
        RearAxle = -1.32f,
        TyreRadius = .345f,
        NoseSweep = .24f,
        NoseLean = .02f,
        Waist = .025f,
        Shoulder = Profile.Cm((-230, 97, 0), (-150, 98, 60), (70, 92, 80), (185, 84, 45), (230, 72, 0)),
        Cabin = new(Profile.Cm((-182, 98, 0), (-98, 141, 45), (18, 144, 42), (108, 92, 0)))
        {
            SideGlassEnd = (-1.38f, -1.2f),
            RearGlass = (-1.68f, -1.08f),
            Pillars = [-.98f, -.25f],
            Inset = .15f,
            Lean = .32f,
        },
    };

    /// <summary>
    /// Only Kick differs from the shared shape, so this car follows nearly every edit made to
    /// Shape.
    /// </summary>
    public static CarModel Tordo { get; } = new("Tordo", Shape with { Kick = .035f }, [new(52, 35, 4.2f, 1.7f)], car =>
    {
        car.Glaze(Chrome);
        car.Mirrors(Paint);
        // Three positions along the side, from front to rear, where the two-door cars pass two.
        car.Doors(76, -28, -112);
        car.Bonnet(50, 216);

        car.HeadLamp(Cm((42, 62), (76, 62), (82, 75), (44, 72)),
            Line((46, 70), (47, 64), (74, 64), (78, 72)), (55, 68.5f, 3), (67, 69, 3));
        // Slatted hands back the grille panel, and the badge is placed on that. Its height of 60
        // lies between the outline's 47 and 70; move both if the grille moves.
        car.Badge(car.Slatted(car.Nose, Across((39, 70), (36, 52), (28, 47)), Chrome, Chrome, 4.4f), 60);
        car.Slatted(car.Nose, Across((42, 38), (48, 24)));
        car.Intake(car.Nose, Cm((54, 40), (76, 44), (75, 26), (58, 25))).Stroke(Line((60, 34), (73, 36)), 1.6f, Daylight, 2);
        car.NoseSignal(64, 57);
        car.GroundEffects(2);

        car.TailLamp(Cm((34, 88), (81, 90), (82, 74), (42, 75)), Line((40, 85), (77, 86.5f), (77.5f, 78), (58, 78.5f)));
        car.Tail.Stroke(Line((0, 86), (33, 86)), 2, Chrome);
        car.TailSignals(58, 71);
        car.Plate(73, "CV 02");
        car.Badge(car.Tail, 91);
        car.Reflectors(60, 51);
        car.Diffuser(Across((64, 44), (72, 20)));
        car.Accents(0x8A909A);
    });

    /// <summary>
    /// A longer, wider variant. Cabin is copied with a new roof, glass limits and pillars, but
    /// keeps the shared Lean of .32; the shoulder is restated because 4.8 m needs ends at 240
    /// instead of 230.
    /// </summary>
    public static CarModel Milvo { get; } = new("Milvo", Shape with
    {
        Length = 4.8f,
        Width = 1.94f,
        FrontAxle = 1.52f,
        RearAxle = -1.38f,
        TyreRadius = .365f,
        Waist = .045f,
        NoseLean = -.03f,
        Bulge = .022f,
        Shoulder = Profile.Cm((-240, 96, 0), (-145, 99, 50), (40, 91, 80), (180, 86, 55), (240, 69, 0)),
        Cabin = Shape.Cabin! with
        {
            Roof = Profile.Cm((-208, 97, 0), (-88, 137, 75), (4, 138, 45), (100, 91, 0)),
            Inset = .18f,
            Taper = .12f,
            SideGlassEnd = (-1.58f, -1.4f),
            RearGlass = (-1.86f, -1.08f),
            Pillars = [-1.05f, -.33f],
        },
    }, [new(48, 36, 4.6f), new(59, 36.5f, 4.6f)], car =>
    {
        car.Glaze(Piano);
        car.RoofPanel(Piano);
        car.Mirrors(Piano);
        car.Doors(72, -36, -118);
        car.Bonnet(52, 226);
        car.Intake(car.Side, Cm((88, 72), (106, 73), (98, 56), (91, 56)), Chrome, 2, 1.5f);
        car.Ducktail(6, Piano);

        car.HeadLamp(Cm((47, 63), (79, 65), (87, 77), (50, 69.5f)), Line((52, 68.5f), (83, 75)), (62, 66.8f, 2.2f), (74, 69, 2.6f));
        // Hatch is called on the intake's result, so the bars belong to the grille, and the badge
        // takes that same hatched panel.
        car.Badge(car.Intake(car.Nose, Across((34, 66), (45, 54), (33, 30)), Chrome).Hatch(90, 6, 1.3f, Chrome, 2.5f), 56);
        car.Meshed(car.Nose, Cm((55, 48), (81, 52), (80, 24), (44, 24)));
        car.NoseSignal(68, 58);
        car.GroundEffects(4);

        car.TailLamp(Across((86, 89), (86, 79), (60, 78), (40, 83.5f)), Line((0, 86.2f), (82, 86.2f)));
        foreach (float x in new[] { 56f, 64, 72 })
        {
            // Three short slanted marks, 8 cm apart: 56 to 60, 64 to 68 and 72 to 76. The lamp's
            // lower edge rises towards the centre and is at about 79.1 where x is 56, so the start
            // height of 80 is just inside it.
            car.Tail.Stroke(Line((x, 80), (x + 4, 84)), 2.4f, TailLight, .5f);
        }

        car.TailSignals(66, 74);
        car.Badge(car.Tail, 76);
        car.Plate(60, "CV 07");
        car.Reflectors(64, 53);
        car.Diffuser(Across((66, 46), (76, 20)), 0, 15, 30);
        car.Accents(0xE8B010);
    });

    /// <summary>
    /// Cabin is built from scratch here, so nothing of the saloon cabin is inherited; RearGlass is
    /// left unset and takes the cabin's default. The roof still stands at 132 cm at its rear end,
    /// against 98 in the shared shape, which gives the upright tail.
    /// </summary>
    public static CarModel Garza { get; } = new("Garza", Shape with
    {
        Length = 4.7f,
        Width = 1.92f,
        FrontAxle = 1.48f,
        RearAxle = -1.36f,
        TyreRadius = .36f,
        Waist = .045f,
        NoseSweep = .32f,
        TailLean = .05f,
        Shoulder = Profile.Cm((-235, 96, 0), (-140, 99, 50), (30, 90, 80), (170, 86, 60), (235, 66, 0)),
        Cabin = new(Profile.Cm((-222, 132, 0), (-110, 136, 100), (-10, 137, 45), (88, 90, 0)))
        {
            SideGlassEnd = (-1.88f, -1.6f),
            Pillars = [-1.25f, -.55f],
            Rake = 1,
            Inset = .18f,
            Taper = .1f,
        },
    }, [new(54, 36, 4.6f, 2)], car =>
    {
        car.Glaze(Chrome);
        car.RoofPanel(Piano);
        car.RoofRails(-180, -30, Chrome);
        car.RoofSpoiler(15, Paint);
        car.Mirrors(Chrome);
        car.Doors(58, -66);
        car.Bonnet(50, 216);
        car.Intake(car.Side, Cm((68, 74), (102, 75), (98, 69), (74, 70)), Chrome, 1.5f, 1.5f);

        car.HeadLamp(Cm((48, 60), (77, 61), (85, 77), (54, 68)), Line((52, 63), (72, 67.5f), (81, 74)), (72, 64, 1.8f));
        car.Nose.Stroke(Line((79, 58), (77, 36)), 1.8f, Daylight);
        car.Badge(car.Meshed(car.Nose, Across((43, 58), (48, 46), (38, 33)), Chrome, corner: 6), 48);
        car.Slatted(car.Nose, Cm((58, 45), (73, 47), (72, 25), (47, 25)));
        car.NoseSignal(60, 55);
        car.GroundEffects(3, Gunmetal);

        car.TailLamp(Cm((26, 87), (84, 91), (84, 79), (34, 81)), Line((33, 84), (79, 86.5f)));
        // Together with the lamp above it this forms a hook: the first ends at 79 on its outer
        // corner and this one starts at 78, leaving a 1 cm seam.
        car.TailLamp(Cm((75, 78), (84, 78), (82, 60), (78, 60)), Line((80, 76), (80, 63)));
        car.TailSignals(56, 76);
        car.Badge(car.Tail, 84);
        car.Plate(69, "CV 06");
        car.Tail.Stroke(Line((0, 48), (70, 48)), 1.6f, Chrome);
        car.Diffuser(Across((68, 45), (75, 20)), 12, 32);
        car.Accents(0xD82020);
    });
}
