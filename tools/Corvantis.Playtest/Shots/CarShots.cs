/*
 * Photographs the player cars and the traffic, saving each set as one picture. An entry of All
 * pairs a name with a method that shows one scene after another and adds each to a contact sheet.
 * Cells fill row by row in the order of the loops, so the sheet must have as many cells as the
 * loops add looks. Buttons puts its whole grid into one scene instead.
 */
namespace Corvantis.Playtest;

/// <summary>The line-ups of the cars and the traffic, and everything a car can wear.</summary>
internal static class CarShots
{
    /// <summary>
    /// Both yaws show the same flank: 48 degrees off the nose, and 180 - 142 = 38 degrees off the
    /// tail.
    /// </summary>
    private const float Front = -48, Rear = -142;

    // The paint and wheel that suit each car best; every one of either appears.
    private static readonly (int Paint, int Wheel, int WheelColour)[] Outfits =
    [
        (7, 0, 0), (1, 3, 0), (9, 1, 4), (0, 4, 0), (5, 2, 2), (3, 5, 0), (2, 1, 0), (5, 5, 3),
        (6, 0, 1), (4, 1, 0), (1, 5, 1), (0, 0, 0), (3, 7, 1), (8, 3, 0), (4, 6, 1),
    ];

    public static IEnumerable<Shot> All =>
    [
        new("cars-front", session => LineUp(session, "cars-front", Front, 9)),
        new("cars-rear", session => LineUp(session, "cars-rear", Rear, 11)),
        new("cars-chase", Chase),
        new("cars-traffic", Traffic),
        new("cars-looks", Looks),
        new("cars-buttons", Buttons),
    ];

    private static void LineUp(PhotoSession session, string name, float yaw, float pitch)
    {
        using var sheet = new ContactSheet(session, 3, 5, 640, 300);
        // Zip pairs cars and outfits by position and stops at the shorter list, so a car added
        // without an outfit is left out silently.
        foreach (var (model, (paint, wheel, wheelColour)) in CarModels.Player.Zip(Outfits))
        {
            session.Show(() => [.. CarStudio.Around(model, yaw, pitch), CarDisplay.Build(model, paint, wheel, wheelColour)]);
            sheet.Add();
        }

        sheet.Save(name);
    }

    /// <summary>Every tail as the player sees it, in each city's light in turn.</summary>
    private static void Chase(PhotoSession session)
    {
        using var sheet = new ContactSheet(session, 5, 3, 384, 340);
        // The outfits drive the loop, so CarModels.Player must hold a car for each of them.
        foreach (var (index, (paint, wheel, wheelColour)) in Outfits.Index())
        {
            var city = City.All[index % City.All.Count];
            session.Show(() =>
            {
                var camera = new SceneObject("Camera") { At = new(0, 2.85f, -6.7f) };
                camera.Add(new Camera { FieldOfView = 27 });
                camera.Transform.LookAt(new(0, 0.35f, -0.6f));
                var road = city.PieceTemplates[0].Build();
                road.Transform.Position = new(1.75f, 0, -30);
                return [camera, city.Surroundings(), road, CarDisplay.Build(CarModels.Player[index], paint, wheel, wheelColour)];
            });
            session.Game.Run(0.2f);
            sheet.Add();
        }

        sheet.Save("cars-chase");
    }

    /// <summary>From the front, then braking and indicating from behind, then the distant model through a long lens.</summary>
    private static void Traffic(PhotoSession session)
    {
        using var sheet = new ContactSheet(session, 4, 6, 480, 250);
        foreach (var (yaw, distant) in new[] { (Front, false), (Rear, false), (Rear, true) })
        {
            foreach (var (index, model) in CarModels.Traffic.Index())
            {
                session.Show(() =>
                {
                    var parts = new TrafficCarParts(model);
                    parts.BodyRenderer.Material!.Set("_Chapa", model.Colours[(index + 2) % model.Colours.Length]);
                    // In both passes from behind, cars at even places are lit and their neighbours
                    // stay dark for comparison.
                    parts.BrakeLights.Active = parts.SignalLights[1].Active = yaw == Rear && index % 2 == 0;
                    // Zoom 0.16 stands the camera about six times as far off as 0.95 does, and a
                    // view six times narrower brings the car back to about the same size. This
                    // relies on Around returning the camera first.
                    var studio = CarStudio.Around(model, yaw, zoom: distant ? 0.16f : 0.95f).ToList();
                    studio[0].Require<Camera>().FieldOfView /= distant ? 6 : 1;
                    return [.. studio, parts.Root];
                });
                sheet.Add();
            }
        }

        sheet.Save("cars-traffic");
    }

    /// <summary>Six cars as the garage dresses them, between them wearing every vinyl, neon and trail.</summary>
    private static void Looks(PhotoSession session)
    {
        session.Game.RunFrames(2);
        using var sheet = new ContactSheet(session, 3, 4, 640, 360);
        // The second yaw is 142 - 12 = 130, the tail from the other flank.
        foreach (float yaw in new[] { Front, -Rear - 12 })
        {
            // Index yields the position first, so look runs from 0 to 5 and index is the car's
            // number: the second round dresses car 8 in look 1.
            foreach (var (look, index) in new[] { 3, 8, 7, 12, 4, 9 }.Index())
            {
                var car = QV_PlayerCars.Instance.cars[index].playerCar.Build();
                session.Show(() => [.. CarStudio.Around(CarModels.Player[index], yaw, pitch: 24, zoom: 0.86f), car]);
                Dress(car.Require<QV_ModApplier>(), look);
                session.Game.Run(0.5f);
                sheet.Add();
            }
        }

        sheet.Save("cars-looks");
    }

    /// <summary>
    /// Look must be 0 to 5, the range of the material table. Look 3, for example, takes material 1,
    /// wheel 5, wheel colour 5 and neon 3, while the trail wraps round if there are fewer trails
    /// than looks.
    /// </summary>
    private static void Dress(QV_ModApplier car, int look)
    {
        car.bodyMaterial = MaterialsBox.Instance!.materials[new[] { 5, 2, 4, 1, 3, 6 }[look]];
        car.UpdateMaterials();
        car.wheelIndex = look + 2;
        car.ChangeWheels();
        car.SetColorRuedas(look + 2);
        car.SetFrontVinyl($"ViniloFrontal {look}");
        car.SetSideVinyl($"ViniloLateral {look}");
        car.SetTopVinyl($"ViniloTecho {look}");
        car.SetNeon(look);
        car.SetTrail(look % TrailList.Instance!.trails.Length);
        car.ExhaustSetActive(true);
    }

    private static void Buttons(PhotoSession session)
    {
        session.Show(() =>
        {
            Texture[] pictures =
            [
                .. Enumerable.Range(0, CarLooks.Paints.Count).Select(LookPictures.Paint),
                .. Enumerable.Range(0, QV_Wheels.Instance!.wheels.Length).Select(LookPictures.Wheel),
                .. Enumerable.Range(0, CarLooks.WheelColours.Count).Select(LookPictures.WheelColour),
                .. ListaVinilos.Instance!.vinilos.Select(vinyl => LookPictures.Vinyl(vinyl.nombre)),
                .. Enumerable.Range(0, CarLooks.Neons.Count).Select(LookPictures.Neon),
                .. Enumerable.Range(0, TrailList.Instance!.trails.Length).Select(LookPictures.Trail),
            ];
            var camera = new Camera
            {
                Orthographic = true,
                OrthographicSize = 3.1f,
                Clear = CameraClear.Color,
                Background = Color.Hex(0x222A54)
            };
            return [new("Camera") { camera }, .. pictures.Select(Button)];
        });
        session.Save("cars-buttons");
    }

    /// <summary>
    /// Ten pictures make a row, and integer division picks the row: place 23 stands at x = 3 - 4.5
    /// = -1.5 and y = 2.5 - 2 = 0.5.
    /// </summary>
    private static SceneObject Button(Texture picture, int place)
    {
        var button = new SceneObject("Picture") { At = new(place % 10 - 4.5f, 2.5f - place / 10, 1), Scaled = new(0.92f) };
        button.Add(new MeshRenderer(Mesh.Quad, new Material("Particle") { Blend = Blend.Alpha, MainTexture = picture }));
        return button;
    }
}
