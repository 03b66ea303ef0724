/*
 * Builds two car models from one private body shape: Grajo uses it as it is, while Buitre copies
 * it and overrides the proportions, shoulder and roof. Each model's lambda then dresses the
 * coachwork, often keeping the panel returned by one call so that lamps, bars and badges can be
 * placed inside it. Shape is read while the properties initialize, so it must stay declared above
 * them.
 */
using static Corvantis.Content.Cars.Contour;
using static Corvantis.Content.Cars.Finish;

namespace Corvantis.Content.Cars;

/// <summary>The long, blunt, broad-shouldered cars.</summary>
internal static class MuscleCars
{
    /// <summary>
    /// The shoulder runs to 240 cm at both ends, which is half the 4.8 m length; Buitre, at 4.85 m,
    /// therefore brings its own profile ending at 243. Changes to values that Buitre does not
    /// override, such as the axles, reach both cars.
    /// </summary>
    private static readonly BodyShape Shape = new()
    {
        Length = 4.8f,
        Width = 1.94f,
        FrontAxle = 1.48f,
        RearAxle = -1.34f,
        TyreRadius = .37f,
        NoseSweep = .12f,
        NoseLean = -.07f,
        TailSweep = .06f,
        TailLean = -.03f,
        Bulge = .026f,
        Waist = .04f,
        Scallop = .015f,
        Shoulder = Profile.Cm((-240, 96, 0), (-125, 101, 45), (-50, 93, 40), (190, 90, 45), (240, 82, 0)),
        Cabin = new(Profile.Cm((-172, 98, 0), (-104, 132, 30), (-8, 135, 28), (66, 93, 0)))
        {
            SideGlassEnd = (-1.22f, -.98f),
            RearGlass = (-1.6f, -1.1f),
            Pillars = [-.76f],
            Bow = .18f,
            Taper = .05f,
        },
    };

    public static CarModel Grajo { get; } = new("Grajo", Shape, [new(56, 34, 4.4f, 1.9f)], car =>
    {
        car.Glaze(Chrome);
        car.RoofPanel(Plastic with { Gloss = .35f });
        car.Mirrors(Chrome, .85f);
        car.Doors(52, -78);
        car.Bonnet(54, 230);
        car.Scoop(158, 24, 8, 70, Paint);
        car.Ducktail(8, Piano);

        var grille = car.Intake(car.Nose, Across((82, 77), (82, 56)), Chrome, 5);
        // Lamp, fog lamp and bars go onto the grille, not the nose. The lamp's height of 66.5 is
        // also the middle of the fog lamp box (63 to 70) and the second of the three bars, so the
        // row shifts as one.
        car.RoundHeadLamp(grille, 70, 66.5f, 8);
        grille.Inlay(Box(46, 63, 58, 70).Rounded(2), FogLamp);
        foreach (float y in new[] { 61f, 66.5f, 72 })
        {
            grille.Stroke(Line((0, y), (42, y)), 1.2f, Chrome, 2);
        }

        car.Nose.Stroke(Line((0, 49), (85, 49)), 5, Chrome, 1.2f);
        car.Slatted(car.Nose, Across((52, 40), (46, 25)));
        car.NoseSignal(62, 37, 12);
        car.GroundEffects(4);

        var panel = car.Tail.Sink(Across((83, 89), (85, 68)).Rounded(3), 2.5f, Piano, Chrome);
        foreach (float y in new[] { 83f, 74 })
        {
            // Each lamp extends 4 cm above and below its guide line: 83 gives 79 to 87 and 74
            // gives 70 to 78. The badge at 78.5 sits in the 1 cm gap between the rows.
            car.TailLamp(panel, Box(30, y - 4, 81, y + 4), Line((34, y), (77, y)));
        }

        car.Badge(panel, 78.5f);
        car.Tail.Stroke(Line((0, 60.5f), (87, 60.5f)), 5, Chrome, 1.2f);
        car.TailSignals(62, 51);
        car.Plate(48, "CV 04");
        car.Diffuser(Across((70, 39), (76, 20)));
        car.Accents(0x8A909A);
    });

    public static CarModel Buitre { get; } = new("Buitre", Shape with
    {
        Length = 4.85f,
        Width = 2,
        Waist = .065f,
        NoseSweep = .22f,
        NoseLean = -.04f,
        TailSweep = .13f,
        Bulge = .034f,
        Scallop = .035f,
        Shoulder = Profile.Cm((-243, 98, 0), (-130, 103, 45), (-45, 94, 40), (185, 91, 50), (243, 77, 0)),
        Cabin = Shape.Cabin! with
        {
            Roof = Profile.Cm((-212, 99, 0), (-84, 131, 60), (-8, 133, 32), (74, 94, 0)),
            Inset = .21f,
            Taper = .11f,
            SideGlassEnd = (-1.3f, -.9f),
            RearGlass = (-1.84f, -1),
        },
    }, [new(53, 37, 5.2f), new(65, 37.5f, 5.2f)], car =>
    {
        car.ArchLip = (Paint, 5);
        car.Glaze(Piano);
        // The louvres stay within the rear glass, -174 to -112 against the -184 to -100 set in
        // this model's cabin.
        car.Louvres(-174, -112, 5, Plastic);
        car.Mirrors(Piano);
        car.Doors(56, -74);
        car.Bonnet(55, 228);
        car.Vent(Across((20, 170), (26, 132)));
        car.Intake(car.Side, Cm((-88, 72), (-78, 72), (-72, 48), (-84, 52)), corner: 1.5f);
        car.Ducktail(13, Piano);

        car.Badge(car.Meshed(car.Nose, Across((48, 72), (44, 60))), 66);
        car.HeadLamp(Cm((49, 72), (87, 76), (85, 64), (47, 62)), Line((52, 64), (82, 66), (84, 73)),
            (60, 69, 2.8f), (73, 70.3f, 2.8f));
        car.Meshed(car.Nose, Across((40, 52), (56, 24)), Piano);
        car.Slatted(car.Nose, Cm((56, 50), (84, 53), (82, 28), (66, 27)));
        car.NoseSignal(68, 58);
        car.GroundEffects(7);

        // The guide runs out from the centre at 87 and back at 75.5, and the dark inlay fills the
        // space between, from 78.5 to 84. The badge at 81 lands on that inlay.
        car.TailLamp(Across((88, 91), (88, 76), (76, 71)),
            Line((0, 87), (80, 87), (83.5f, 84), (83.5f, 79), (75, 75.5f), (0, 75.5f))).Inlay(Across((72, 84), (70, 78.5f)), Piano);
        car.Badge(car.Tail, 81);
        car.TailSignals(66, 67);
        car.Plate(57, "CV 09", Piano);
        car.Reflectors(68, 53);
        car.Diffuser(Across((72, 47), (80, 20)), 10, 30);
        car.Accents(0xD82020);
    });
}
