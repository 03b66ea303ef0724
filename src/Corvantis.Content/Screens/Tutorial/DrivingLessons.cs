namespace Corvantis.Content.Screens;

/// <summary>The screens of the driving lessons: the lesson card, the header, the pointing hand, the tilt picture and the glows on the driving buttons.</summary>
public static class DrivingLessons
{
    /// <summary>How far ahead of the car the finish line stands once the lessons are done.</summary>
    private const float RaceLength = 1500;

    private const float CardWidth = 340;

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

        var screen = new ScreenCanvas("Driving Lessons", ScreenLayer.Tutorial) { Card(tutorial), Header(tutorial), TiltPicture(tutorial) };
        // The card stands beside the buttons of its lesson: the pedals on the right, the steering on the left, and above
        // the tilt picture in the middle.
        Anchor[] sides = [Anchor.Right, Anchor.Right, Anchor.Right, Anchor.Left, Anchor.Top];
        tutorial.posicionesTuto = [.. sides.Select((side, button) => LessonSpot(screen, side, button))];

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

    private static RectTransform LessonSpot(Element screen, Anchor side, int button)
    {
        var spot = new Element($"Lesson Spot {button}").Place(side, side == Anchor.Top ? 0 : Theme.Margin, side == Anchor.Top ? 180 : -70);
        screen.Add(spot);
        return spot.RectTransform;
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
            new Label("^Tutorial.Lesson").Tinted(Theme.Ice),
            new Heading("^Tutorial.Acelerar.Title", 30).Part(out tutorial.tituloTradu),
            new Paragraph("^Tutorial.Acelerar").Width(CardWidth).Part(out tutorial.texto),
            new Bar(12).Width(CardWidth).Part(out tutorial.tutoSlider),
        };
        card.Named("Lesson Card").Padded(26, 22).Place(Anchor.Right, Theme.Margin, -70);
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
