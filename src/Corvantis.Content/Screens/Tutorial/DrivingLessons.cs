namespace Corvantis.Content.Screens;

/// <summary>The screens of the driving lessons: the lesson card, the header, the pointing hand, the tilt picture and the glows on the driving buttons.</summary>
public static class DrivingLessons
{
    /// <summary>How far ahead of the car the finish line stands once the lessons are done.</summary>
    private const float RaceLength = 1500;

    private const float CardWidth = 340;

    /// <summary>How far above the middle of the screen the card stands, clear of the dashboard.</summary>
    private const float CardDrop = -70;

    private static readonly Shape GlowFrame = Theme.Slant with
    {
        Fill = Color.Clear,
        Outline = Theme.Ice,
        OutlineWidth = 2,
        Glow = Theme.Ice.WithAlpha(0.6f),
        GlowSize = 18,
    };

    /// <summary>Gives <paramref name="tutorial"/> its screens. The race's own screens must be in the scene already.</summary>
    public static void Add(RaceScene scene, TutorialConduccion tutorial)
    {
        var race = scene.Controller;
        var controls = scene.Roots.OfType<DrivingControls>().Single();
        DrivingButton[] pads = [controls.Gas, controls.Brake, controls.Nitro, controls.Left, controls.Right, controls.Horn];
        foreach (var pad in pads)
        {
            pad.Add(new ItemsHandler());
        }

        tutorial.mobileButtons = controls.Buttons;
        tutorial.noSATope = scene.Roots.Select(root => root.GetInChildren<NoSATope>(includeInactive: true)).FirstOrDefault(found => found is not null);
        tutorial.botones = [.. pads.Select(pad => pad.Button)];
        tutorial.fulgores = [.. pads.Select(pad => Glow(controls.Pad, pad))];
        (tutorial.encendido, tutorial.apagado) = (Color.White, Color.Clear);
        tutorial.meta = race.meta;
        tutorial.carCamera = race.carCamera;
        tutorial.distanciaMeta = RaceLength;

        var finger = new Box(Art.Pointer).Named("Finger").Size(46).Place(Anchor.BottomLeft, -36, -22);
        tutorial.mano = controls.Pad.Add(new Element("Hand") { finger }.Solid(false).Hidden());
        tutorial.animMano = finger.Add(LessonMotions.Hand(finger));

        var plate = LessonPlate();
        var screen = new ScreenCanvas("Driving Lessons", ScreenLayer.Tutorial) { plate, Card(tutorial), Header(tutorial), TiltPicture(tutorial) };

        // The card stands beside the button of its lesson, on whichever side the layout puts it, and above the tilt picture
        // in the middle.
        tutorial.posicionesTuto =
        [
            .. pads.Take(TutorialConduccion.SteerRight).Select((pad, button) => LessonSpot(screen, button, pad)),
            LessonSpot(screen, TutorialConduccion.SteerRight, null),
        ];
        screen.Add(new LessonStage(tutorial, plate, DuelBand(race), pads));

        // The nitro moment: once the lesson has filled the tank, the clock slows for the header to be read.
        race.NoSATope += _ =>
        {
            if (tutorial.estado == TutorialConduccion.Estado.nitro)
            {
                tutorial.StartGetNitro();
            }
        };

        scene.Roots.AddRange([screen, new SceneObject("Driving Tutorial") { tutorial }]);
    }

    /// <summary>A spot for the card by the side of <paramref name="pad"/>, or above the middle without one.</summary>
    private static RectTransform LessonSpot(Element screen, int button, DrivingButton? pad)
    {
        var spot = new Element($"Lesson Spot {button}");
        if (pad is null)
        {
            spot.Place(Anchor.Top, 0, 180);
        }
        else
        {
            spot.Add(new BesideButton(pad.RectTransform, CardDrop));
        }

        screen.Add(spot);
        return spot.RectTransform;
    }

    /// <summary>In place of the duel's band while the lessons run.</summary>
    private static Plate LessonPlate()
    {
        var plate = new Plate().Named("Lesson Plate").Padded(90, 0).Height(56).Centred().With(new Heading("^Tutorial.Lesson", 28));
        plate.Place(Anchor.Top, 0, 24);
        return plate;
    }

    /// <summary>The dashboard's band of the two drivers, found by the distance to go that it holds.</summary>
    private static SceneObject DuelBand(QV_GamePlayHandler race)
    {
        for (var at = race.Cronometer.Object; at is not null; at = at.Parent)
        {
            if (at.Get<PlayersName>() is not null)
            {
                return at;
            }
        }

        throw new InvalidOperationException("The dashboard has no duel band around its distance to go.");
    }

    /// <summary>A glowing frame over a driving button, dark until its lesson lights it.</summary>
    private static Image Glow(Element pad, DrivingButton button)
    {
        var mark = new Box(GlowFrame).Named("Glow").Stretch();
        mark.Image.Color = Color.Clear;
        pad.Add(new Element($"{button.Name} Glow") { mark }.With(new SameSpot(button.RectTransform)));
        return mark.Image;
    }

    private static Panel Card(TutorialConduccion tutorial)
    {
        var card = new Panel(10)
        {
            new Heading("^Tutorial.Acelerar.Title", 30).Part(out tutorial.tituloTradu),
            new Paragraph("^Tutorial.Acelerar").Width(CardWidth).Part(out tutorial.texto),
            new Bar(12).Width(CardWidth).Part(out tutorial.tutoSlider),
        };
        card.Named("Lesson Card").Padded(26, 22).Place(Anchor.Right, Theme.Margin, CardDrop);
        tutorial.animPanel = card.Add(LessonMotions.Card(card));
        return card;
    }

    /// <summary>The plate at the top: the nitro moment and the goal. Its animator sits on a holder that is always awake.</summary>
    private static Element Header(TutorialConduccion tutorial)
    {
        var plate = new Plate().Named("Header").Padded(40, 12).With(new Heading("^Tutorial.Goal", 30));
        tutorial.cabeceraTutorial = plate;
        var holder = new Element("Header Holder") { plate.Place(Anchor.Center) }.Size(900, 64).Place(Anchor.Top, 0, 100);
        tutorial.animCabecera = holder.Add(LessonMotions.Header(holder));
        return holder;
    }

    /// <summary>Shown instead of the steering buttons where the device's tilt steers.</summary>
    private static Element TiltPicture(TutorialConduccion tutorial)
    {
        var picture = new Column(8)
        {
            new Box(LessonArt.Tilt).Size(150, 96),
            new Row(10) { new KeyCap("^Key.Left"), new KeyCap("^Key.Right") },
        }.Named("Tilt").Centred().Place(Anchor.Center, 0, 40).Hidden();
        tutorial.imagenChild = picture;
        return picture;
    }
}
