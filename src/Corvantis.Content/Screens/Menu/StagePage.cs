/*
 * Builds the stage page and connects it to the menu hub: presses call hub methods, and the texts,
 * buttons and panels that change later are stored in hub fields. Build assembles the page from
 * three helpers, for the stage plate, the two starts and the race type panel, and each helper
 * fills its own hub fields as it runs. The starts and the race type panel share the bottom right
 * corner, with the panel hidden at first. The menu's hub must exist before Build is called, and a
 * second call would point the same fields at the newer page.
 */
namespace Corvantis.Content.Screens;

/// <summary>The menu's second page, over the city of the stage shown: the stage arrows, its record, buying it, and the practice and duel starts.</summary>
public static class StagePage
{
    /// <summary>How fast a new stage's view slides in, in screen widths a second.</summary>
    private const float SlideSpeed = 4;

    public static Page Build(MenuSet menu, MoveCamsVeiwport viewport)
    {
        var hub = menu.Hub;
        var back = new IconButton(Icons.Back, width: 64, height: 48).Named("Back");
        back.OnClick(hub.IrAlMenuPrincipal).OnEscape();
        hub.volverMenu = back.Require<Button>();

        // StagePlate, Starts and Modes run while this initializer is evaluated, so their hub
        // fields are set before the page itself is stored below.
        var page = new Page("Game Selection")
        {
            new EdgeFade(Anchor.Top, 130, 0.7f),
            new EdgeFade(Anchor.Bottom, 260, 0.85f),
            new Row(gap: 18) { back, new Heading("^Menu.ChooseStage", 32) }.Place(Anchor.TopLeft, Theme.Margin, 24),
            StagePlate(menu, viewport).Place(Anchor.BottomLeft, Theme.Margin, 36),
            Starts(hub).Place(Anchor.BottomRight, Theme.Margin, 36),
            Modes(hub).Place(Anchor.BottomRight, Theme.Margin, 36),
        };
        hub.seleccionJuegoFase = page;
        return page;
    }

    /// <summary>The stage's name and record between its arrows, what it takes to race there, and its purchase.</summary>
    private static Column StagePlate(MenuSet menu, MoveCamsVeiwport viewport)
    {
        var hub = menu.Hub;
        var previous = new IconButton(Icons.Left, width: 56, height: 64).Named("Previous Stage");
        var next = new IconButton(Icons.Right, width: 56, height: 64).Named("Next Stage");
        var arrows = new NextPrevStage { yo = previous.Require<Button>(), elOtro = next.Require<Button>(), moveViewport = viewport, camerasHandler = menu.Cameras };
        // Takes 1 for the next stage and -1 for the previous one; a step of zero would count as
        // previous. The slide gets the opposite sign, so a press on next passes -1 to the
        // viewport's routine, and it starts only after the hub's index call.
        void Move(int step)
        {
            arrows.DisableButton();
            if (step > 0)
            {
                hub.PositiveStageIndex();
            }
            else
            {
                hub.NegativeStageIndex();
            }

            viewport.StartRoutine(viewport.EstirarEncogerEjeX(menu.StageCamera, -step, SlideSpeed, estira: true));
        }

        previous.OnClick(() => Move(-1));
        next.OnClick(() => Move(1));

        var buy = new PushButton("^Menu.BuyStage", height: 56, icon: null, textSize: 20).Named("Buy Stage");
        // The "0" is just the opening text; the hub keeps the amount's Text, so a new price goes
        // through that field and not through the button.
        buy.Add(new Price(Art.Cash, "0", 20).Ref(out var price));
        buy.OnClick(hub.BuyStage);
        (hub.buyStageButton, hub.stagePriceText) = (buy, price.Amount.Text);

        var twoWays = new Chip("^Menu.TwoWay", Theme.Ice, Theme.Ink).Named("Two Way");
        hub.twoWays = twoWays;
        return new Column(gap: 14, stretch: false)
        {
            new Plate(gap: 16)
            {
                previous,
                new Column(gap: 6, stretch: false)
                {
                    new Heading("^Menu.CiudadPuntos", 30).Part(out hub.ciudadYPuntos),
                    new Paragraph("^Menu.RequisitoNivel", 17).Tinted(Theme.Gold).Part(out hub.requiredLevel),
                    twoWays,
                }.Width(380),
                next,
            }.Padded(14, 12).With(arrows),
            buy,
        };
    }

    /// <summary>The practice and duel starts, shown on a stage that the player may race on.</summary>
    private static Column Starts(QV_MainMenuHandler hub)
    {
        var practice = new PushButton("^Menu.Practice", Theme.Primary, height: 84, icon: Icons.Flag, textSize: 34).Named("Practice").Width(330);
        practice.OnClick(hub.Single).OnEnter().With(new PracticeButtonUnlock { esteBoton = practice.Require<Button>() });
        var duel = new PushButton("^Menu.Duel", height: 64, icon: Icons.Versus, textSize: 22).Named("Duel").Width(330);
        duel.Add(new Price(Art.Cash, "0", 18).Ref(out var stake));
        duel.OnClick(hub.PvP);
        hub.stakeText = stake.Amount.Text;
        var starts = new Column(gap: 14, stretch: true) { duel, practice };
        // The hub holds the whole column, so switching it on or off takes duel and practice
        // together.
        hub.jugar = starts;
        return starts;
    }

    /// <summary>The race types of a practice race, their records, and the start.</summary>
    private static Panel Modes(QV_MainMenuHandler hub)
    {
        var modes = new Row(gap: 10).Named("Mode Buttons");
        // Names and icons are paired by position, and that position is also the number given to
        // SelectMode, so a new order must suit both lists and the hub. A fifth race type also
        // means changing the 4 and the 3 in the widths below.
        string[] names = ["^Menu.Mode.OneWay", "^Menu.Mode.TwoWay", "^Menu.Mode.TimeAttack", "^Menu.Mode.Collect"];
        Sprite[] icons = [Icons.OneWay, Icons.TwoWay, Icons.Timer, Icons.Gem];
        // With the row's gap of 10 the cards repeat every 122 + 10 = 132 units, so the third
        // starts 264 from the left. The widths below repeat that 10 as a literal and must follow a
        // change of gap.
        const float ModeWidth = 122, ModeHeight = 96;
        var marker = new Box(Theme.SelectedFrame).Named("Mode Marker").Size(ModeWidth, ModeHeight);

        // A long race name breaks onto a second line, and is tracked a little tighter, rather than shrinking out of reach of the eye.
        var nameStyle = Theme.Label with { Wraps = true, LineSpacing = 1.2f, Tracking = 0.6f };
        for (int mode = 0; mode < names.Length; mode++)
        {
            // Each handler needs its own copy: a for loop has one shared variable, which would be
            // 4 in every handler once the loop had ended.
            int chosen = mode;
            var name = new Lettering(names[mode], nameStyle, Theme.Mist).Centred();
            var button = new Card(gap: 6) { new Icon(icons[mode], 30).Tinted(Theme.Ice), name }.Padded(8, 10).Centred().Size(ModeWidth, ModeHeight);
            modes.Add(button.Named(names[mode]).Pressable(() =>
            {
                hub.SelectMode(chosen);
                // Started after SelectMode, so the routine begins with the new choice already
                // made.
                hub.StartRoutine(hub.MarcarModo());
            }));
        }

        var play = new PushButton("^Menu.Play", Theme.Primary, height: 76, icon: Icons.Play, textSize: 30).Named("Play");
        play.OnClick(() => hub.LoadLevel(false)).OnEnter();
        var back = new IconButton(Icons.Back, width: 64, height: 48).Named("Back To Stage");
        back.OnClick(() =>
        {
            hub.VolverAFases();
            hub.ActivarVolverAlCerrar();
        }).OnEscape();

        // Four cards and three gaps make 4 * 122 + 3 * 10 = 518, and the panel adds its padding on
        // both sides. The row and the marker are both anchored left in one element, so the marker
        // starts over the first card.
        var panel = new Panel(gap: 16)
        {
            new Row(gap: 14) { back, new Heading("^Menu.Practice", 28) },
            new Element("Modes") { modes.Place(Anchor.Left), marker.Place(Anchor.Left) }.Size(4 * ModeWidth + 3 * 10, ModeHeight),
            new Column(gap: 4, stretch: false)
            {
                new Label("^Menu.BestOneWay").Part(out hub.bestScoreOneWay),
                new Label("^Menu.BestTwoWay").Part(out hub.bestScoreTwoWay),
                new Label("^Menu.BestTimeAttack").Part(out hub.bestScoreTimeLeft),
            },
            play,
        }.Named("Mode Selection").Width(4 * ModeWidth + 3 * 10 + 2 * Theme.Padding).Hidden();
        (hub.modsSelectionMenu, hub.marcadorModoJuego, hub.botonesModo) = (panel, marker.Transform, modes.Transform);
        return panel;
    }
}
