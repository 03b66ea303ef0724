/*
 * Builds the four large traffic vehicles, each with a complete body shape of its own instead of a
 * copy of a shared one. Van, Pickup and Lorry call TrafficCars.Dress and then add what is special
 * to them, while Bus draws its face and windows itself. Bodies that the shape cannot describe,
 * such as the pickup's crate and the lorry's cargo box, are added as slabs to the skin. All four
 * take their colours through TrafficCars.Palette.
 */
using static Corvantis.Content.Cars.Contour;
using static Corvantis.Content.Cars.Finish;

namespace Corvantis.Content.Cars;

/// <summary>The tall and the long of the traffic.</summary>
internal static class WorkVehicles
{
    /// <summary>
    /// Zeros such as Waist and Scallop are written out so that the shape's own defaults do not
    /// apply. The first colour is listed twice and Palette keeps both, so it fills two of the six
    /// entries.
    /// </summary>
    public static CarModel Van { get; } = new("Van", new()
    {
        Length = 4.9f,
        Width = 1.94f,
        FrontAxle = 1.58f,
        RearAxle = -1.42f,
        TyreRadius = .35f,
        Floor = .24f,
        TailFloor = .32f,
        NoseLean = .1f,
        TailSweep = .03f,
        TailLean = 0,
        Waist = 0,
        Scallop = 0,
        Sculpt = .45f,
        Shoulder = Profile.Cm((-245, 116, 0), (120, 114, 60), (205, 104, 38), (245, 88, 0)),
        Cabin = new(Profile.Cm((-243, 204, 0), (-60, 207, 60), (92, 204, 40), (186, 110, 0)))
        {
            SideGlassEnd = (.22f, .24f),
            Inset = .065f,
            Lean = .09f,
            Taper = .01f,
            Rake = .05f,
            Bow = .2f,
        },
    }, [], car =>
    {
        TrafficCars.Dress(car, 99, Piano, 118, 14, -96);
        car.Tailgate.Stroke(Line((0, 118), (0, 198)), 9, Paint, .6f);
        car.Tail.Stroke(Line((0, 50), (0, 116)), 2, ShutLine);
        // The side glass ends at 22 to 24 cm, so this painted panel, from -212 to 2, fills the
        // side behind it where a window would otherwise be.
        car.CabinSide.Sink(Box(-212, 132, 2, 182).Rounded(7), 1.2f, Paint);
        car.Side.Stroke(Line((-98, 52), (114, 52)), 8, Plastic, .8f);
        car.TailLamp(Box(73, 70, 88, 108), Line((80.5f, 75), (80.5f, 103)));
        car.TailSignals(75, 65);
        car.Plate(66, "VX 330");
    })
    { Colours = TrafficCars.Palette(0xEEF0F2, 0xEEF0F2, 0xE8B820, 0xC83028, 0x2868B8, 0x98A0AC) };

    public static CarModel Pickup { get; } = new("Pickup", new()
    {
        Length = 5.1f,
        Width = 1.96f,
        FrontAxle = 1.64f,
        RearAxle = -1.5f,
        TyreRadius = .4f,
        Floor = .32f,
        TailFloor = .42f,
        NoseSweep = .16f,
        NoseLean = .02f,
        TailSweep = .03f,
        Waist = .02f,
        Scallop = .01f,
        Sculpt = .6f,
        Bulge = .025f,
        Shoulder = Profile.Cm((-255, 118, 0), (100, 116, 60), (215, 112, 38), (255, 102, 0)),
        Cabin = new(Profile.Cm((-78, 173, 0), (-20, 176, 40), (58, 175, 28), (128, 116, 0)))
        {
            SideGlassEnd = (-.6f, -.55f),
            Pillars = [.05f],
            Inset = .12f,
            Lean = .22f,
            Taper = .01f,
            Rake = .14f,
            Bow = .18f,
        },
    }, [], car =>
    {
        car.ArchLip = (Plastic, 6);
        TrafficCars.Dress(car, 100, Piano, 98, 0, -70);
        // The load bed is sunk 32 cm into the top, from -240 to -88. That leaves 15 cm to the tail
        // at -255 and 10 cm to the cabin, whose roof profile starts at -78; a longer bed would cut
        // into one of them.
        car.Top.Sink(Across((76, -240), (76, -88)), 32, Plastic, Plastic).Hatch(90, 16, 5, Carbon);
        // A crate inside the bed: -190 to -120 along it and out to .62 m, against the bed's half
        // width of 76 cm. Its outline is in centimetres, but its sideways limits are in metres.
        car.Skin.Slab(Box(-190, 90, -120, 134), .08f, .62f, new(0xB88A50, .05f));
        car.TailLamp(Box(72, 78, 89, 110), Line((80.5f, 83), (80.5f, 105)));
        car.Tail.Sink(Across((62, 104), (62, 82)).Rounded(2), 1.2f, Paint).Stroke(Line((0, 99), (12, 99)), 4, Plastic);
        car.TailSignals(75, 73);
        car.Plate(62, "RX 48");
    })
    { Colours = TrafficCars.Palette(0x1E7468, 0xB82820, 0x2A5A9C, 0xD8DADE, 0x8A6A40, 0x30343C) };

    /// <summary>
    /// There is no separate cabin: the flat shoulder at 262 cm is the roof. The recipe therefore
    /// never calls Dress, which glazes the cabin, and lays its windows onto the side, nose and tail
    /// as inlays.
    /// </summary>
    public static CarModel Bus { get; } = new("Bus", new()
    {
        Length = 8.2f,
        Width = 2.08f,
        FrontAxle = 2.5f,
        RearAxle = -2.2f,
        TyreRadius = .42f,
        Floor = .28f,
        TailFloor = .36f,
        NoseSweep = .14f,
        NoseLean = .2f,
        TailSweep = .05f,
        TailLean = .05f,
        Waist = 0,
        Scallop = 0,
        Sculpt = .12f,
        Bulge = 0,
        Shoulder = Profile.Cm((-410, 262, 0), (410, 262, 0)),
        Cabin = null,
    }, [], car =>
    {
        var windows = car.Side.Inlay(Box(-372, 134, 362, 228).Rounded(2), Glass);
        // Draws six pillars, at -270, -166, -62, 42, 146 and 250; the next would be 354 and fails
        // the test. The window band runs from -372 to 362, so a change to its ends needs new
        // limits here.
        for (float z = -270; z < 340; z += 104)
        {
            windows.Stroke(Line((z, 135), (z, 227)), 8, Cavity);
        }

        car.Side.Inlay(Box(-410, 104, 410, 122), White);
        // The roof unit starts at 260, 2 cm below the roof, so no gap shows under it.
        car.Skin.Slab(Cm((-190, 260), (30, 260), (10, 282), (-175, 282)), 0, .62f, White);

        car.Nose.Inlay(Across((88, 112), (84, 218)).Rounded(6), Glass);
        car.Nose.Inlay(Across((70, 225), (70, 246)), Cavity).Stroke(Line((0, 235), (56, 235)), 8, FogLamp with { Rgb = 0xFFA020 });
        car.HeadLamp(Box(52, 62, 90, 80), Line((56, 65), (86, 65)), (62, 72, 5), (79, 72, 5));
        car.Slatted(car.Nose, Across((44, 80), (44, 60)));
        // At 110 the outline goes past the half width of 104, so the band reaches right to the
        // corners.
        car.Nose.Inlay(Across((110, 50), (110, 0)), Plastic);
        car.NoseSignal(72, 87, 16);

        car.Tail.Inlay(Across((80, 160), (78, 232)).Rounded(6), Glass);
        car.Tail.Inlay(Across((110, 132), (110, 148)), White);
        car.Slatted(car.Tail, Across((58, 122), (58, 84)), Paint, pitch: 8);
        car.Tail.Inlay(Across((110, 56), (110, 0)), Plastic);
        car.TailLamp(Box(74, 78, 93, 122), Line((83.5f, 84), (83.5f, 116)));
        car.TailLamp(Box(62, 239, 82, 247), Line((65, 243), (79, 243)));
        car.TailSignals(76, 71, 16);
        car.Plate(68, "CT 19");
    })
    { Colours = TrafficCars.Palette(0xF0BC18, 0xD02C28, 0x2070C8, 0x28A060) };

    /// <summary>
    /// The shoulder drops to 104 cm behind the cab to form a low bed for the cargo box, and the
    /// cabin profile covers only 150 to 322. The box is not part of the shape, so Height is given
    /// separately as 2.84 m to match its top at 284 cm.
    /// </summary>
    public static CarModel Lorry { get; } = new("Lorry", new()
    {
        Length = 6.6f,
        Width = 2.04f,
        FrontAxle = 2.25f,
        RearAxle = -1.85f,
        TyreRadius = .42f,
        Floor = .34f,
        TailFloor = .44f,
        NoseSweep = .14f,
        TailSweep = .01f,
        TailLean = 0,
        Waist = 0,
        Scallop = 0,
        Sculpt = .3f,
        Bulge = 0,
        Shoulder = Profile.Cm((-330, 104, 0), (110, 104, 10), (150, 130, 10), (330, 126, 0)),
        Cabin = new(Profile.Cm((150, 224, 0), (200, 226, 20), (278, 222, 22), (322, 124, 0)))
        {
            SideGlassEnd = (1.86f, 1.88f),
            Inset = .06f,
            Lean = .07f,
            Taper = 0,
            Bow = .13f,
        },
    }, [], car =>
    {
        TrafficCars.Dress(car, 104, Piano, 284, 172);
        car.Side.Inlay(Box(-340, 0, 140, 110), Plastic);
        car.Tail.Inlay(Across((110, 110), (110, 0)), Plastic);
        car.TailLamp(Box(56, 74, 92, 90), Line((60, 82), (88, 82)));
        car.TailSignals(74, 69, 16);
        car.Plate(78, "TR 602");

        // Remembers the facet count before the slab is added, so that the range taken afterwards
        // holds just the box. With 500 facets before and 506 after, it would take 6 from index
        // 500. Nothing else may add facets between these steps.
        int first = car.Skin.Facets.Count;
        // The box front at 142 stays 8 cm behind the cabin's 150, and its base at 102 dips 2 cm
        // into the bed. Its half width of 1.03 m is 1 cm more than the body's.
        car.Skin.Slab(Box(-330, 102, 142, 284), 0, 1.03f, White);
        var cargo = car.Skin.Facets.GetRange(first, car.Skin.Facets.Count - first);
        // Both facades cover only the cargo facets, one seen from the side and one from the rear,
        // so the livery lands on the box and not on the cab or chassis.
        Facade flank = new(car.Skin, cargo, Viewpoint.Side(0)), doors = new(car.Skin, cargo, Viewpoint.Rear(0));
        flank.Inlay(Cm((-330, 120), (40, 120), (110, 190), (-330, 150)), Paint);
        flank.Inlay(Oval(-150, 222, 34, 34), Paint);
        // Uses the heights 120 and 150, which the flank stripe also has at the rear edge, so the
        // stripe continues around the corner.
        doors.Inlay(Across((103, 120), (103, 150)), Paint);
        doors.Inlay(Box(-1.2f, 102, 1.2f, 284), Plastic);
        doors.Inlay(Box(24, 106, 28, 280), Gunmetal);
        doors.Inlay(Box(97, 102, 104, 284), Gunmetal);
        // Runs past the box on purpose, to 104 and 285 against 103 and 284, so the frame covers
        // its edge.
        doors.Inlay(Across((104, 278), (104, 285)), Gunmetal);
    })
    { Colours = TrafficCars.Palette(0xD02C28, 0x2070C8, 0xF08A1C, 0x28A060), Height = 2.84f };
}
