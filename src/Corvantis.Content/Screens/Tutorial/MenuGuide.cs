namespace Corvantis.Content.Screens;

/// <summary>
/// The menu's guide for a new player: the buttons it leads through, the comet of sparks and the hand that mark the next
/// one, and the one-time hints of the garage.
/// </summary>
public static class MenuGuide
{
    private const string PartsHint = "Piezas", WheelsHint = "Ruedas", VinylsHint = "Vinilos", TrailsHint = "Estelas";

    /// <summary>The garage's one-time hints; each has a title and a text.</summary>
    public static readonly string[] HintNames = [PartsHint, WheelsHint, VinylsHint, TrailsHint];

    /// <summary>Window pixels a second along the edges of the button: about a lap a second round a big one.</summary>
    private const float CometSpeed = 900;

    /// <summary>Give it the menu's screens once they are built; it finds the buttons by their names.</summary>
    public static SceneObject Build(MenuSet menu, SceneObject missions)
    {
        var hub = menu.Hub;
        var home = hub.garajeSelectionMenu ?? throw new InvalidOperationException("The menu has no home page.");
        var garage = hub.Garaje ?? throw new InvalidOperationException("The menu has no garage.");
        var cars = menu.Garage.CarsClass!;

        var circuit = new CircuitoParticulas { velocidad = CometSpeed, pantallaJugadores = hub.pvPLoadingScreen };
        var guide = new BotonesTutorial
        {
            itemsHandler = menu.Rig.Rig.itemsHandler,
            circuitoParticulas = circuit,
            competir = Find(home, "Missions"),
            garaje = Find(home, "Garage"),
            mision1 = Find(missions, "Mission 1"),
            mision2 = Find(missions, "Mission 2"),
            mision3 = Find(missions, "Mission 3"),
            jugar = Find(missions, "Race"),
            coche0 = Find(cars, "Card 0"),
            mejorarCoche = Find(cars, "Upgrade"),
            punturas = menu.Garage.rimButtonColors!,
            pintura1 = Find(menu.Garage.colorClass!, "Item ^Garaje.Color.1"),
            comprarPintura = Find(menu.Garage.colorClass!, "Unlock Cash Color"),
            neones = menu.Garage.rimButtonNeones!,
            neon0 = Find(menu.Garage.neonesClass!, "Item ^Garaje.Neon.0"),
            comprarNeon = Find(menu.Garage.neonesClass!, "Unlock Cash Neon"),
            volverAlMenu = Find(garage, "Back"),
            colors = [Color.Hex(0x6B7399, 0.7f), Color.White],
            colorFotos = Color.Hex(0x2E3454, 0.72f),

            // Drawn with the rest of the interface, but no sweep ever sets where its glint is.
            matSinBrillo = new Material(Painter.GlintShader),
        };

        // Everything that the menu, its garage and its missions let the player press, so that only the step's buttons are lit;
        // but the missions' way back stays open, so that a player who went there too soon is never shut in.
        var screens = new[] { hub.menuPrincipal.Parent ?? hub.menuPrincipal, missions };
        var missionsBack = Find(missions, "Back");
        guide.botones = [.. screens.SelectMany(screen => screen.GetAllInChildren<Button>(includeInactive: true)).Where(button => button != missionsBack)];
        guide.SetPaths();

        MarkCompete(guide);

        // The way to the missions is the guide's first press of each of its three mission steps.
        var landmarks = guide.competir.Object.Add(new AnalyticsSender());
        foreach (var step in new[] { FTUE.Tutorial_Compete_1, FTUE.Tutorial_Compete_2, FTUE.Tutorial_Compete_3 })
        {
            guide.competir.OnClick += () => landmarks.SendFTUELandmarkIfNeeded(step);
        }

        Hints(menu, guide);
        var hand = Hand(circuit);
        circuit.mano = hand;
        var emitter = new SceneObject("Circuit") { circuit, Trail(), new SceneObject("Head") { Head() }, new SceneObject("Sparks") { Sparks() } };
        var pointer = new Element("Pointer")
        {
            emitter,
            new Element("Comet")
            {
                new Element("Trail View") { new ParticleView(emitter.Require<ParticleSystem>(), (Picture)Art.Glow) { Detail = 32 } }.Stretch(),
                new Element("Head View") { new ParticleView(emitter.Transform.GetChild(0).Object.Require<ParticleSystem>(), (Picture)Art.Glow) { Detail = 32 } }.Stretch(),
                new Element("Sparks View") { new ParticleView(emitter.Transform.GetChild(1).Object.Require<ParticleSystem>(), (Picture)Art.Sparkle) }.Stretch(),
            }.Stretch().With(new ShownWithHand(hand)),
            hand,
        }.Stretch().Hidden();
        return new ScreenCanvas("Menu Guide", ScreenLayer.Tutorial) { new SceneObject("Guide") { guide }, pointer };
    }

    private static Button Find(SceneObject root, string name) =>
        root.GetAllInChildren<Button>(includeInactive: true).Find(button => button.Name == name)
        ?? throw new InvalidOperationException($"The guide's button '{name}' is not under '{root.Name}'.");

    /// <summary>The comet's tail: a dense streak of blue light that the head leaves behind, shrinking as it fades.</summary>
    private static ParticleSystem Trail() => new()
    {
        MaxParticles = 400,
        Rate = 600,
        Lifetime = (0.28f, 0.42f),
        Speed = (0, 6),
        ConeAngle = 180,
        Size = (20, 28),
        SizeOverLife = Curve.Linear((0, 1), (1, 0.2f)),
        Color = Theme.Ice,
        ColorOverLife = new((0, Color.White), (0.3f, Color.White.WithAlpha(0.7f)), (1, Color.White.WithAlpha(0))),
        WorldSpace = true,
    };

    /// <summary>The head: a white-hot core that each moment of the run leaves for an instant.</summary>
    private static ParticleSystem Head() => new()
    {
        MaxParticles = 40,
        Rate = 200,
        Lifetime = (0.06f, 0.1f),
        Speed = 0,
        Size = (30, 38),
        Color = Color.White,
        ColorOverLife = new((0, Color.White), (1, Color.White.WithAlpha(0.3f))),
        WorldSpace = true,
    };

    /// <summary>Glints thrown off the head, which spin and go out.</summary>
    private static ParticleSystem Sparks() => new()
    {
        MaxParticles = 40,
        Rate = 30,
        Lifetime = (0.3f, 0.55f),
        Speed = (40, 110),
        ConeAngle = 180,
        Drag = 3,
        Size = (9, 16),
        Spin = (-240, 240),
        SizeOverLife = Curve.Linear((0, 1), (1, 0.2f)),
        Palette = [Color.White, Theme.Ice],
        ColorOverLife = new((0, Color.White), (1, Color.White.WithAlpha(0))),
        WorldSpace = true,
    };

    /// <summary>
    /// The hand: its origin is the target's middle; it reaches out to a fingertip on the target's side edge, tilted to point
    /// up at it, with the ring that spreads from the fingertip.
    /// </summary>
    private static Element Hand(CircuitoParticulas circuit)
    {
        const float Size = 78, Tilt = 45;
        var ring = new Box(GuideArt.Ring).Named("Tap Ring").Size(54).Place(Anchor.Center);
        var finger = new Box(GuideArt.Hand).Named("Finger").Size(Size);
        finger.RectTransform.Pivot = GuideArt.Fingertip with { Y = 1 - GuideArt.Fingertip.Y };
        finger.Place(Anchor.Center);
        var tilt = new Element("Tilt") { finger }.Size(0).Place(Anchor.Center);
        tilt.Transform.LocalRotation = Quaternion.AngleAxis(-Tilt, Vector3.UnitZ);
        var rock = new Element("Rock") { tilt }.Size(0).Place(Anchor.Center).With(new GiroMovilTutorial { desfase = 0.3f, velocidad = 3 });
        var reach = new Element("Reach") { ring, rock }.Size(0).Place(Anchor.Center);
        return new Element("Hand") { reach }.Size(0).Place(Anchor.BottomLeft).With(new TapMotion(finger, ring)).With(new HandBeside(circuit, reach)).Hidden();
    }

    /// <summary>A glow that breathes round the way to the missions while the guide has it lit.</summary>
    private static void MarkCompete(BotonesTutorial guide) => Frame(guide.competir).With(new TutoCompetir()).With(new LitWith(guide.competir, guide));

    /// <summary>An outline of light round a button that breathes, over the button's own face.</summary>
    private static Element Frame(Button button)
    {
        var glow = new Box(Theme.Slant with { Fill = Color.Clear, Outline = Theme.Ice, OutlineWidth = 2, Glow = Theme.Ice.WithAlpha(0.55f), GlowSize = 16 })
            .Named("Glow").Stretch().With(new Pulse { Seconds = Theme.BreathSeconds, Swell = 0.03f });
        var frame = new Element("Guide Glow") { glow }.Stretch();
        ((Element)button.Object).Add(frame);
        return frame;
    }

    /// <summary>
    /// The garage's hints, each on the first press of a button that the guide leaves dark, and the car list's pinning.
    /// </summary>
    private static void Hints(MenuSet menu, BotonesTutorial guide)
    {
        var garage = menu.Garage;
        var parts = garage.CarsClass!.GetAllInChildren<Button>(includeInactive: true).Where(button => button.Name.StartsWith("Part ", StringComparison.Ordinal));
        foreach (var part in parts)
        {
            part.Object.Add(new TutoUpgrades { Name = PartsHint });
        }

        garage.rimButtonWheels!.Object.Add(new TutoUpgrades { Name = WheelsHint });
        garage.rimButtonVinilos!.Object.Add(new TutoUpgrades { Name = VinylsHint });
        garage.rimButtonParticulas!.Object.Add(new TutoUpgrades { Name = TrailsHint });

        var pins = new TutoUsarModificar
        {
            // The "use" pointer shows at the neon step, when what the player must use next is the neon tab; the "modify"
            // pointer marks the car's upgrade. The hand comes at a button from its side, so the arrows come from above and
            // from the right.
            usar = Pointer(guide.neones, Anchor.Top),
            usarButton = guide.neones,
            modificar = Pointer(guide.mejorarCoche, Anchor.Right),
            modificarButton = guide.mejorarCoche,
            coche0 = guide.coche0,
        };
        guide.coche0.Clicked.Add(pins.ShowModificarTutorial);
        guide.coche0.Object.Parent!.Add(pins);
    }

    /// <summary>
    /// The car list's pointer at a button: an arrow just off one side of it that bobs toward it. The list shows and hides
    /// it; it is drawn only while the button can be pressed, so it never points at one that the guide has dimmed.
    /// </summary>
    private static SceneObject Pointer(Button button, Anchor side)
    {
        const float Size = 40, Gap = 4, Bob = 7;
        var toward = side.Fraction() * 2 - Vector2.One;
        var arrow = new Box(GuideArt.Arrow).Named("Arrow").Size(Size).Place(Anchor.Center).Bobbing(-toward.X * Bob, toward.Y * Bob, 0.8f);
        arrow.Transform.LocalRotation = Quaternion.AngleAxis(MathF.Atan2(-toward.X, toward.Y) * Scalar.RadToDeg, Vector3.UnitZ);
        float off = -(Size + Gap);
        var spot = new Element("Arrow Spot") { arrow }.Size(Size).Place(side, toward.X != 0 ? off : 0, toward.Y != 0 ? off : 0);
        var pointer = new Element("Guide Pointer") { spot }.Stretch().With(new LitWith(button)).Hidden();
        ((Element)button.Object).Add(pointer);
        return pointer;
    }
}
