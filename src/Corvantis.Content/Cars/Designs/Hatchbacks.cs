/*
 * Defines two hatchbacks on one base shape: Pipit wears it unchanged, and Alondra copies it with a
 * longer, wider body and a lower roof. Their design callbacks run once per level of detail, when
 * CarModel first needs that mesh, so they should give the same car each time.
 */
using static Corvantis.Content.Cars.Contour;
using static Corvantis.Content.Cars.Finish;

namespace Corvantis.Content.Cars;

/// <summary>The short, upright cars: the cheerful starter and its winged rally cousin.</summary>
internal static class Hatchbacks
{
    /// <summary>
    /// Must stay above both models, whose initializers read it in textual order. Changing it alters
    /// Pipit directly and Alondra wherever she has no value of her own.
    /// </summary>
    public static readonly BodyShape Shape = new()
    {
        Length = 3.95f,
        Width = 1.8f,
        FrontAxle = 1.2f,
        RearAxle = -1.3f,
        TyreRadius = .335f,
        NoseSweep = .3f,
        NoseLean = .1f,
        TailLean = .06f,
        Waist = .025f,
        Shoulder = Profile.Cm((-198, 97, 0), (-130, 98, 50), (70, 91, 70), (155, 83, 42), (198, 68, 0)),
        Cabin = new(Profile.Cm((-187, 140, 0), (-90, 144, 80), (12, 144, 42), (108, 90, 0)))
        {
            SideGlassEnd = (-1.32f, -1.12f),
            Pillars = [-.45f],
            Rake = .62f,
            Inset = .15f,
            Taper = .06f,
            Lean = .3f,
        },
    };

    public static CarModel Pipit { get; } = new("Pipit", Shape, [new(46, 35, 4.6f)], car =>
    {
        car.Glaze(Piano);
        car.RoofPanel(White with { Gloss = 1 });
        car.RoofSpoiler(13, White with { Gloss = 1 });
        car.Mirrors(White with { Gloss = 1 });
        car.Doors(66, -56);
        car.Bonnet(48, 182);

        // The dark oval is returned as a facade for the lamp to sit on. Both share a centre, so a
        // lamp of radius 9 leaves a rim of 1.5 cm above and below and 6.5 cm at the sides.
        var eye = car.Nose.Inlay(Oval(58, 66.5f, 15.5f, 10.5f, 18), Piano);
        car.RoundHeadLamp(eye, 58, 66.5f, 9);
        car.Slatted(car.Nose, Across((36, 62), (32, 55)), Chrome, pitch: 8);
        car.Meshed(car.Nose, Across((47, 45), (34, 24)), Piano, corner: 7);
        car.Intake(car.Nose, Cm((56, 42), (73, 44), (71, 27), (47, 25))).Inlay(Oval(63, 34, 4.5f, 4), FogLamp);
        car.NoseSignal(60, 51);
        car.Badge(car.Nose, 59);
        car.GroundEffects(2);

        car.TailLamp(Cm((44, 90), (79, 92), (80, 73), (52, 73)), Cm((52, 86.5f), (74, 88), (75, 78), (57, 78)).Rounded(3).Loop);
        // The slanted end follows the inner edge of the tail lamp, leaving about 2 cm of paint
        // between them.
        car.Tail.Inlay(Across((43, 88), (46, 81)), Piano);
        car.TailSignals(62, 69);
        car.Badge(car.Tail, 84.5f);
        car.Plate(71, "CV 01");
        car.Reflectors(58, 50);
        car.Diffuser(Across((52, 47), (66, 20)), 0, 22);
        car.Accents(0xD82020);
    });

    public static CarModel Alondra { get; } = new("Alondra", Shape with
    {
        Length = 4.15f,
        Width = 1.92f,
        FrontAxle = 1.26f,
        RearAxle = -1.32f,
        TyreRadius = .35f,
        Waist = .075f,
        NoseLean = .03f,
        NoseSweep = .24f,
        Shoulder = Profile.Cm((-208, 97, 0), (-135, 99, 40), (60, 91, 70), (160, 85, 40), (208, 72, 0)),
        Cabin = Shape.Cabin! with
        {
            // The roof is 3 cm lower than Pipit's and ends at different z positions, so
            // SideGlassEnd changes with it. Pillars, Taper and Lean still come from the base.
            Roof = Profile.Cm((-195, 136, 0), (-90, 141, 80), (8, 141, 40), (104, 90, 0)),
            Inset = .21f,
            Rake = 1,
            SideGlassEnd = (-1.4f, -1.05f),
        },
    }, [new(16, 37, 6)], car =>
    {
        // Complete reads this after the callback returns. At 6 cm wide, the lip's root lies 6 + 3
        // = 9 cm out from the cut, against 5.5 with the default.
        car.ArchLip = (Carbon, 6);
        car.Glaze(Piano);
        car.Mirrors(Piano);
        car.Doors(62, -58);
        car.Scoop(-8, 13, 7, 42, Piano);
        car.Vent(Cm((20, 150), (44, 144), (48, 118), (24, 122)));
        car.Bonnet(52, 194);
        car.Wing(-192, 149, 70, 30, Paint, Piano, strutAt: 64);

        car.HeadLamp(Cm((42, 63), (76, 65), (84, 78), (49, 72)),
            Line((46, 64.5f), (74, 66.5f), (80, 75)), (58, 69.5f, 2.6f), (69, 71.5f, 2.8f));
        var grille = car.Meshed(car.Nose, Across((36, 66), (50, 38), (42, 23)), Piano);
        // Placed on the nose and not on the grille facade, so it isn't sunk with the mesh, though
        // it lies within the grille's outline. It starts at x 21 - 8 = 13, clear of the badge,
        // which ends at 6.5.
        car.RoundHeadLamp(car.Nose, 21, 53, 8, FogLamp);
        car.Badge(grille, 59);
        car.Slatted(car.Nose, Cm((60, 50), (80, 54), (79, 25), (56, 24)));
        car.NoseSignal(64, 59);
        car.GroundEffects(6);

        var band = car.Tail.Inlay(Across((85, 91), (85, 77), (70, 72)), Piano);
        car.LightGuides(band, Line((0, 87), (56, 87), (66, 77), (81, 80)), Line((64, 87), (81, 87)));
        car.TailSignals(40, 77);
        car.Meshed(car.Tail, Cm((66, 60), (81, 62), (76, 40), (71, 40)));
        // The recess spans 54.5 to 69.5, between the diffuser's top at 50 and the band's lower
        // edge at 72.
        car.Plate(62, "CV 05", Piano);
        car.Diffuser(Across((46, 50), (68, 20)), 32, 48);
        car.Accents(0x1878F0);
    });
}
