namespace Corvantis.Content.Screens;

/// <summary>
/// The menu's guide for a new player: the buttons it leads through, the comet of sparks and the hand that mark the next
/// one, and the one-time hints of the garage.
/// </summary>
public static class MenuGuide
{
    /// <summary>The garage's one-time hints; each has a title and a text.</summary>
    public static readonly string[] HintNames = ["Piezas", "Ruedas", "Vinilos", "Estelas"];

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
            colors = [Color.Hex(0x8C93B8, 0.75f), Color.White],

            // Drawn with the rest of the interface, but no sweep ever sets where its glint is.
            matSinBrillo = new Material(Painter.GlintShader),
        };

        // Everything that the menu, its garage and its missions let the player press, so that only the step's buttons are lit.
        var screens = new[] { hub.menuPrincipal.Parent ?? hub.menuPrincipal, missions };
        guide.botones = [.. screens.SelectMany(screen => screen.GetAllInChildren<Button>(includeInactive: true))];
        guide.SetPaths();

        MarkCompete(guide.competir);

        // The way to the missions is the guide's first press of each of its three mission steps.
        var landmarks = guide.competir.Object.Add(new AnalyticsSender());
        foreach (var step in new[] { FTUE.Tutorial_Compete_1, FTUE.Tutorial_Compete_2, FTUE.Tutorial_Compete_3 })
        {
            guide.competir.OnClick += () => landmarks.SendFTUELandmarkIfNeeded(step);
        }

        Hints(menu, guide);
        var hand = Hand();
        circuit.mano = hand;
        var emitter = new SceneObject("Circuit") { circuit, Trail(), new SceneObject("Head") { Head() } };
        var pointer = new Element("Pointer")
        {
            emitter,
            new Element("Comet")
            {
                new Element("Trail View") { new ParticleView(emitter.Require<ParticleSystem>(), (Picture)Art.Glow) { Detail = 32 } }.Stretch(),
                new Element("Head View") { new ParticleView(emitter.Transform.GetChild(0).Object.Require<ParticleSystem>(), (Picture)Art.Sparkle) }.Stretch(),
            }.Stretch().With(new ShownWithHand(hand)),
            hand,
        }.Stretch().Hidden();
        return new ScreenCanvas("Menu Guide", ScreenLayer.Tutorial) { new SceneObject("Guide") { guide }, pointer };
    }

    private static Button Find(SceneObject root, string name) =>
        root.GetAllInChildren<Button>(includeInactive: true).Find(button => button.Name == name)
        ?? throw new InvalidOperationException($"The guide's button '{name}' is not under '{root.Name}'.");

    /// <summary>The comet's tail: soft blue light that the head leaves behind and that fades as it shrinks.</summary>
    private static ParticleSystem Trail() => new()
    {
        MaxParticles = 260,
        Rate = 220,
        Lifetime = (0.3f, 0.55f),
        Speed = (0, 18),
        ConeAngle = 180,
        Size = (16, 26),
        SizeOverLife = Curve.Linear((0, 1), (1, 0.15f)),
        Color = Theme.Ice,
        ColorOverLife = new((0, Color.White), (0.25f, Color.White.WithAlpha(0.85f)), (1, Color.White.WithAlpha(0))),
        WorldSpace = true,
    };

    /// <summary>The bright head: white glints that live for a moment and throw a few sparks off the corner.</summary>
    private static ParticleSystem Head() => new()
    {
        MaxParticles = 60,
        Rate = 70,
        Lifetime = (0.12f, 0.3f),
        Speed = (10, 70),
        ConeAngle = 180,
        Size = (12, 22),
        Spin = (-180, 180),
        SizeOverLife = Curve.Linear((0, 1), (1, 0.3f)),
        Color = Color.White,
        ColorOverLife = new((0, Color.White), (1, Theme.Ice.WithAlpha(0))),
        WorldSpace = true,
    };

    /// <summary>The hand: its origin is the target's middle, where the fingertip taps, with the ring that spreads from it.</summary>
    private static Element Hand()
    {
        const float Size = 78;
        var ring = new Box(GuideArt.Ring).Named("Tap Ring").Size(54).Place(Anchor.Center);
        var finger = new Box(GuideArt.Hand).Named("Finger").Size(Size);
        finger.RectTransform.Pivot = GuideArt.Fingertip with { Y = 1 - GuideArt.Fingertip.Y };
        finger.Place(Anchor.Center);
        var rock = new Element("Rock") { finger }.Size(0).Place(Anchor.Center).With(new GiroMovilTutorial { desfase = 0.3f, velocidad = 3 });
        return new Element("Hand") { ring, rock }.Size(0).Place(Anchor.BottomLeft).With(new TapMotion(finger, ring)).Hidden();
    }

    /// <summary>A glow that breathes round the way to the missions while the guide has it lit.</summary>
    private static void MarkCompete(Button missions)
    {
        var glow = new Box(Theme.Slant with { Fill = Color.Clear, Outline = Theme.Ice, OutlineWidth = 2, Glow = Theme.Ice.WithAlpha(0.55f), GlowSize = 16 })
            .Named("Glow").Stretch().With(new Pulse { Seconds = Theme.BreathSeconds, Swell = 0.03f });
        ((Element)missions.Object).Add(new Element("Guide Glow") { glow }.Stretch().With(new TutoCompetir()).With(new LitWith(missions)));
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
            part.Object.Add(new TutoUpgrades { Name = "Piezas" });
        }

        garage.rimButtonWheels!.Object.Add(new TutoUpgrades { Name = "Ruedas" });
        garage.rimButtonVinilos!.Object.Add(new TutoUpgrades { Name = "Vinilos" });
        garage.rimButtonParticulas!.Object.Add(new TutoUpgrades { Name = "Estelas" });

        var pins = new TutoUsarModificar
        {
            usar = Marker(guide.neones),
            usarButton = guide.neones,
            modificar = Marker(guide.mejorarCoche),
            modificarButton = guide.mejorarCoche,
            coche0 = guide.coche0,
        };
        guide.coche0.Clicked.Add(pins.ShowModificarTutorial);
        guide.coche0.Object.Parent!.Add(pins);
    }

    /// <summary>A small rocking chevron over a button, hidden until a hint shows it.</summary>
    private static SceneObject Marker(Button button)
    {
        var chevron = new Icon(GuideArt.Chevron, 30).Tinted(Theme.Ice).With(new GiroMovilTutorial { velocidad = 4 });
        var mark = new Element("Hint Mark") { chevron.With(new Pulse { Seconds = 0.9f, Bob = new(0, 8) }) }.Place(Anchor.Top, 0, -34).Size(26).Hidden();
        ((Element)button.Object).Add(mark);
        return mark;
    }
}
