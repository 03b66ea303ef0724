/*
 * Holds the wedge-shaped body and two models made from it, each giving its overrides and a lambda
 * that adds glass, vents, lamps and aero parts to the coachwork. Hypercars copies the same Shape,
 * so edits to it spread to that class too. Shape must be declared before the models that read it,
 * and must not be made to depend on Hypercars, because the two initializers would then wait on
 * each other's values.
 */
using static Corvantis.Content.Cars.Contour;
using static Corvantis.Content.Cars.Finish;

namespace Corvantis.Content.Cars;

/// <summary>The low, mid-engined wedges.</summary>
internal static class Supercars
{
    /// <summary>
    /// The front axle at 1.24 m and the rear at -1.42 m put the wheels off centre towards the tail.
    /// The shoulder falls to 50 cm at the nose but ends at 93 at the rear, which makes the wedge.
    /// </summary>
    public static readonly BodyShape Shape = new()
    {
        Length = 4.5f,
        Width = 2,
        FrontAxle = 1.24f,
        RearAxle = -1.42f,
        TyreRadius = .355f,
        Floor = .13f,
        NoseSweep = .42f,
        NoseLean = .03f,
        TailSweep = .16f,
        Waist = .07f,
        Valley = .11f,
        Scallop = .05f,
        Bulge = -.012f,
        Shoulder = Profile.Cm((-225, 93, 0), (-135, 98, 60), (25, 80, 70), (140, 88, 62), (225, 50, 0)),
        Cabin = new(Profile.Cm((-205, 89, 0), (-62, 119, 65), (14, 121, 50), (124, 74, 0)))
        {
            SideGlassEnd = (-.95f, -.82f),
            RearGlass = (-1.72f, -.78f),
            Pillars = [-.48f],
            Inset = .23f,
            Taper = .2f,
            Lean = .42f,
            Bow = .32f,
        },
    };

    public static CarModel Alcotan { get; } = new("Alcotan", Shape with
    {
        Kick = .07f,
        TailLean = -.02f,
    }, [new(30, 52, 5.6f)], car =>
    {
        car.Glaze(Piano);
        car.RoofPanel(Piano);
        car.Mirrors(Paint);
        car.Doors(72, -48);
        car.Bonnet(36, 200);
        // Depth and corner are passed by name because the surround finish before them is left out.
        car.Intake(car.Side, Cm((-97, 76), (-52, 70), (-72, 38), (-90, 38)), depth: 8, corner: 6);

        car.HeadLamp(Cm((56, 53), (76, 54), (86, 74), (76, 73)), Line((61, 55), (74, 56), (82, 70)),
            (71, 61, 2.6f), (76, 67, 2.2f));
        car.Meshed(car.Nose, Cm((12, 38), (78, 44), (80, 21), (22, 20)), corner: 5);
        car.Badge(car.Nose, 47);
        car.NoseSignal(66, 49);
        car.GroundEffects(6);

        var panel = car.Meshed(car.Tail, Across((50, 84), (42, 70)));
        car.Badge(panel, 77);
        car.RoundTailLamp(car.Tail, 76, 78, 8.5f);
        // Taking 8.5 and 7.5 as radii, the outer lamp spans 67.5 to 84.5 and this one 51 to 66.
        // That leaves 1.5 cm between them and 1 cm to the mesh panel, whose widest point is 50, so
        // a larger lamp needs its centre moved.
        car.RoundTailLamp(car.Tail, 58.5f, 78, 7.5f, Reversing);
        car.TailSignals(66, 65);
        car.Meshed(car.Tail, Cm((56, 58), (84, 60), (80, 45), (64, 45)));
        car.Diffuser(Across((38, 62), (68, 20)), 0, 17, 34, 51);
        car.Plate(52, "CV 12", Piano);
        car.Accents(0xE8C010);
    });

    /// <summary>
    /// Keeps the base cabin's pillar, inset, rear glass, lean and bow, and replaces only its roof,
    /// side glass end and taper.
    /// </summary>
    public static CarModel Harpia { get; } = new("Harpia", Shape with
    {
        Length = 4.6f,
        Width = 2.04f,
        NoseSweep = .46f,
        NoseLean = -.02f,
        TailSweep = .1f,
        TailLean = -.04f,
        Valley = .08f,
        Bulge = .014f,
        Shoulder = Profile.Cm((-230, 95, 0), (-130, 99, 25), (40, 81, 30), (132, 86, 36), (230, 48, 0)),
        Cabin = Shape.Cabin! with
        {
            Roof = Profile.Cm((-212, 92, 0), (-52, 116, 30), (16, 117, 28), (138, 75, 0)),
            SideGlassEnd = (-1, -.62f),
            Taper = .14f,
        },
    }, [new(9, 61, 5, 1.3f)], car =>
    {
        car.Glaze(Piano);
        // Laid within the inherited rear glass: -164 to -88 against -172 to -78.
        car.Louvres(-164, -88, 5, Paint);
        car.Mirrors(Piano);
        car.Doors(74, -42);
        car.Bonnet(38, 204);
        car.Vent(Cm((14, 178), (34, 170), (40, 148), (18, 152)));
        car.Slatted(car.Side, Cm((-100, 82), (-36, 72), (-80, 30), (-94, 30)), pitch: 9);
        car.Wing(-210, 124, 90, 30, Carbon, Paint);

        car.HeadLamp(Cm((46, 49), (80, 53), (88, 69), (66, 60)), Line((52, 51), (72, 57.5f), (84, 65)), (76, 56, 1.8f));
        car.Slatted(car.Nose, Across((20, 36), (30, 19)));
        car.Intake(car.Nose, Cm((28, 39), (84, 45), (83, 20), (40, 19)), corner: 1.5f)
            .Stroke(Line((62, 38), (79, 40), (78, 24)), 1.6f, Daylight, 2).Stroke(Line((68, 34), (67, 24)), 1.6f, Daylight, 2);
        car.NoseSignal(68, 48.5f);
        car.GroundEffects(8);

        var panel = car.Intake(car.Tail, Across((90, 89), (89, 72), (70, 67)), depth: 2, corner: 1.5f).Hatch(0, 4, 1, Carbon, .2f);
        // The second and third guides are the same slanted mark moved 11 cm inwards, from 70 to 59
        // at the top and from 66 to 55 at the bottom.
        car.LightGuides(panel, Line((24, 85), (84, 85), (78, 75)), Line((70, 81), (66, 74)), Line((59, 81), (55, 74)));
        car.TailSignals(70, 64);
        car.Tail.Inlay(Across((26, 68), (20, 53)), Piano);
        car.Meshed(car.Tail, Cm((40, 60), (86, 59), (80, 44), (56, 44)));
        car.Diffuser(Across((34, 52), (74, 20)), 26, 41, 56);
        car.Plate(42, "CV 13", Piano);
        car.Accents(0xF07818);
    });
}
