/*
 * Builds the ordinary traffic cars and supplies two helpers that WorkVehicles uses too. Each
 * lambda calls Dress for the common face, glass and doors, then adds its own lamps, signals and
 * plate; Palette turns packed colour numbers into the model's Colours. The fields Colours and
 * Family come first because the properties read them while the class initializes.
 */
using static Corvantis.Content.Cars.Contour;
using static Corvantis.Content.Cars.Finish;

namespace Corvantis.Content.Cars;

/// <summary>The everyday cars of the traffic.</summary>
internal static class TrafficCars
{
    private static readonly uint[] Colours =
        [0xE8EAEE, 0xA8B0BC, 0xC82028, 0x1E58C0, 0x2C8C6C, 0x3A404C, 0xE8862A, 0x58B4DC, 0x7A3C98];

    /// <summary>
    /// Copies the saloon shape and cabin, so Saloon, Taxi and Estate inherit whatever is not
    /// overridden here, including later edits to Saloons.Shape.
    /// </summary>
    private static readonly BodyShape Family = Saloons.Shape with
    {
        Length = 4.45f,
        Width = 1.8f,
        FrontAxle = 1.36f,
        TyreRadius = .325f,
        NoseLean = .08f,
        Scallop = .01f,
        Floor = .19f,
        Cabin = Saloons.Shape.Cabin! with
        {
            Roof = Profile.Cm((-172, 98, 0), (-102, 146, 40), (22, 148, 40), (108, 92, 0)),
            RearGlass = (-1.62f, -1.1f)
        },
    };

    /// <summary>
    /// Starts from the hatchback shape instead of Family, so changes to Family do not reach it. In
    /// the initializer after the lambda, the Colours on the right is this class's field, while the
    /// one on the left belongs to the model.
    /// </summary>
    public static CarModel Compact { get; } = new("Compact", Hatchbacks.Shape with
    {
        Length = 3.65f,
        Width = 1.68f,
        FrontAxle = 1.14f,
        RearAxle = -1.22f,
        TyreRadius = .3f,
        Floor = .19f,
        Scallop = .01f,
        Cabin = Hatchbacks.Shape.Cabin! with
        {
            Roof = Profile.Cm((-174, 143, 0), (-90, 151, 70), (22, 151, 45), (120, 89, 0)),
            Rake = .4f
        },
    }, [], car =>
    {
        Dress(car, 84, Piano, 70, -50);
        car.TailLamp(Cm((54, 92), (73, 93), (75, 68), (60, 68)), Line((62, 87), (69, 87), (70, 74)));
        car.TailSignals(58, 64);
        car.Plate(72, "TR 214");
    })
    { Colours = Palette(Colours) };

    public static CarModel Saloon { get; } = new("Saloon", Family, [], car =>
    {
        Dress(car, 90, Chrome, 74, -26, -108);
        car.TailLamp(Cm((36, 89), (79, 90), (80, 74), (44, 76)), Line((44, 84), (75, 84)));
        car.TailSignals(62, 72);
        car.Plate(72, "CR 508");
    })
    { Colours = Palette(Colours) };

    public static CarModel Taxi { get; } = new("Taxi", Family with { Length = 4.6f, NoseSweep = .16f, TailSweep = .08f }, [], car =>
    {
        Dress(car, 90, Piano, 74, -26, -108);
        car.TailLamp(Box(52, 70, 80, 89), Line((56, 84), (76, 84)), Line((56, 76), (76, 76)));
        car.TailSignals(64, 66);
        car.Plate(75, "TX 77");
        car.Skin.Slab(Cm((-52, 143), (-28, 143), (-34, 162), (-46, 162)), 0, .26f, FogLamp with { Rgb = 0xFFF0B0 });
        // Lettering goes to the unmirrored target because reflected text would be unreadable. The
        // position is in metres: 1.54 up is inside the sign's 143 to 162 cm, and -.51 is about 2.5
        // cm behind its sloping rear face at that height.
        PlateLetters.Write(car.Unmirrored, "TAXI", new(0, 1.54f, -.51f), 1.7f);
        for (int i = 0; i < 14; i++)
        {
            // The remainder is taken before multiplying, so heights alternate between 66 and 72, a
            // step equal to the stroke width of 6. Each dash is 11 cm long and starts where the
            // last one ended, making a chequered band from -85 to 69.
            car.Side.Stroke(Line((i * 11 - 85, 66 + i % 2 * 6), (i * 11 - 74, 66 + i % 2 * 6)), 6, Cavity);
        }
    })
    { Colours = Palette(0xFFC414) };

    /// <summary>
    /// The taller body gets a new cabin, so the Family roof and RearGlass are not inherited.
    /// </summary>
    public static CarModel Estate { get; } = new("Estate", Family with
    {
        Length = 4.55f,
        Width = 1.88f,
        TyreRadius = .37f,
        Floor = .26f,
        TailFloor = .36f,
        Shoulder = Profile.Cm((-228, 112, 0), (70, 106, 80), (180, 98, 45), (228, 86, 0)),
        Cabin = new(Profile.Cm((-218, 158, 0), (-110, 166, 90), (22, 166, 40), (110, 105, 0)))
        {
            SideGlassEnd = (-1.85f, -1.7f),
            Pillars = [-1.15f, -.25f],
            Rake = .45f,
            Inset = .14f,
            Lean = .26f,
            Taper = .04f,
        },
    }, [], car =>
    {
        car.ArchLip = (Plastic, 6);
        Dress(car, 94, Piano, 72, -28, -112);
        car.RoofRails(-180, 0, Gunmetal);
        car.TailLamp(Cm((40, 103), (83, 105), (84, 88), (52, 91)), Line((48, 98), (79, 99)));
        car.TailSignals(64, 85);
        car.Plate(84, "VR 963");
    })
    { Colours = Palette(Colours) };

    /// <summary>
    /// Converts one to one and in order into a new array; repeated colours stay repeated, and no
    /// arguments give an empty array.
    /// </summary>
    public static Color[] Palette(params uint[] colours) => Array.ConvertAll(colours, rgb => Color.Hex(rgb));

    /// <summary>Windows, doors, a plain face and a dark rear bumper.</summary>
    public static void Dress(Coachwork car, float halfWidth, Finish surround, params float[] doors)
    {
        // Everything on the face is placed from these values, in centimetres, so one layout fits
        // several widths. A halfWidth of 84 gives an edge of 72, lamps from 38 to 72 and a grille
        // reaching 35, 3 cm short of them. The shape's floors are in metres, hence the factor of
        // 100.
        float edge = halfWidth - 12, top = car.NoseHeight, floor = car.Shape.Floor * 100, bumper = car.Shape.TailFloor * 100;
        car.Glaze(surround);
        car.Mirrors(Plastic, 1.1f);
        car.Doors(doors);
        car.HeadLamp(Cm((edge - 34, top - 12), (edge - 3, top - 12), (edge, top + 2), (edge - 32, top - 2)),
            Line((edge - 31, top - 10), (edge - 5, top - 10)), (edge - 22, top - 5.5f, 3.4f), (edge - 10, top - 4.5f, 3.8f));
        car.Slatted(car.Nose, Across((edge - 37, top - 3), (edge - 41, top - 17)), Chrome);
        car.Slatted(car.Nose, Across((edge - 22, floor + 21), (edge - 16, floor + 7)), pitch: 7);
        car.NoseSignal(edge - 16, top - 17, 12);
        // The dark bumper ends 15 cm above the tail floor: .36 m gives 51. Callers add their lamps
        // and plate after this.
        car.Tail.Inlay(Across((halfWidth, bumper + 15), (halfWidth, 0)), Carbon with { Gloss = .1f });
    }
}
