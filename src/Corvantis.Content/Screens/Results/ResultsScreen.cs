namespace Corvantis.Content.Screens;

/// <summary>The results of a race: the race view framed under the heading on the left, the mission's card sliding in on the right.</summary>
public static class ResultsScreen
{
    /// <summary>The results' side at the right; the race view takes the rest of the width.</summary>
    private const float SideWidth = 568;

    private const float CardWidth = 500;

    /// <summary>
    /// The framed race view: under the heading, from the left margin to just short of the card, and down to near the bottom.
    /// It takes whatever the window adds beside or below the card's side.
    /// </summary>
    private const float InsetTop = 108, InsetRight = 12, InsetBottom = 40;

    /// <summary>The background around the framed view: the dark of the screen's other side, where the view does not reach.</summary>
    private const uint Surround = 0x0A0E22;

    /// <summary>The cut of the frame's bottom-right corner, painted in the background's colour over the view.</summary>
    private static readonly Sprite Corner = new Drawing(22, 22, canvas => canvas.Shape("M22 0V22H0Z", Pen.Flat(Surround)));

    public static SceneObject Build(RaceScene scene)
    {
        var panel = new QV_GameOverPanel
        {
            mainCamera = scene.Camera,
            spritesEstrella = Art.MissionStars,
            tipoFaseSprite = Icons.RaceKinds,
            billetes = UiSounds.Coin,
            curvaTwinEstrella = Curve.Smooth((0, 1), (0.25f, 1.15f), (0.6f, 0.97f), (1, 1)),
        };
        panel.encogerCamara = new EncogerCamara { camaraEncogida = scene.Camera };
        var sound = new GameoverSound
        {
            aSource = new AudioSource(),
            Reward = UiSounds.Reward,
            lingotes = UiSounds.Gold,
            videoDoblaLingotes = UiSounds.Purchase,
            lingotesDuplicados = UiSounds.Gold,
            seguir = UiSounds.Star,
        };

        var side = new Element("Results Side") { new Backdrop(), Card(panel) }
            .Place(Anchor.Right).Width(SideWidth).StretchY().Solid();
        side.Add(new QV_ButtonSlideAnimation { slideFrom = QV_ButtonSlideAnimation.SlideFrom.Right, actWhenEnabled = true, gameOverPanel = panel });
        panel.backGroundRT = side.RectTransform;

        var inset = new Element("Race Inset")
        {
            new Box(Corner).Size(22, 22).Place(Anchor.BottomRight),
            new Box(Theme.Card with { Fill = default, Outline = Theme.Mist.WithAlpha(0.55f), OutlineWidth = 2, Cut = 22 }).Stretch(),
        }.Stretch(Theme.Margin, InsetTop, InsetRight, InsetBottom).Solid(false);
        panel.encogerCamara.marco = inset.RectTransform;

        var content = new Element("Content")
        {
            new Element("Race Side") { Surround4(), inset }.Place(Anchor.Left).StretchY().StretchX(0, SideWidth).Solid(false),
            new Heading("^Results.Title", 48).Part(out panel.titulo).Place(Anchor.TopLeft, Theme.Margin, 30),
            side,
            sound.aSource,
            sound,
        }.Stretch().Hidden();
        panel.content = content;

        return new ScreenCanvas("Results", ScreenLayer.Overlay)
        {
            panel,
            panel.encogerCamara,
            (panel.verVideo = new VerVideo()),
            content,
        };
    }

    /// <summary>The background around the inset, in four strips, so that the view itself stays uncovered.</summary>
    private static Element Surround4()
    {
        var fill = new Shape(Color.Hex(Surround));
        return new Element("Around The Race")
        {
            new Box(fill).Place(Anchor.Top).StretchX().Height(InsetTop),
            new Box(fill).Place(Anchor.Bottom).StretchX().Height(InsetBottom),
            new Box(fill).Place(Anchor.Left).Width(Theme.Margin).StretchY(InsetTop, InsetBottom),
            new Box(fill).Place(Anchor.Right).Width(InsetRight).StretchY(InsetTop, InsetBottom),
        }.Stretch().Solid(false);
    }

    /// <summary>The mission's card. Its foot lines up with the race view's, whatever buttons the outcome brings.</summary>
    private static Element Card(QV_GameOverPanel panel)
    {
        var main = Goal("^Results.MainGoal", Art.Cash, Theme.Cash, out panel.normalConseguida, out panel.objetivoText, out panel.recompensaText);
        var extra = Goal("^Results.ExtraGoal", Art.Gold, Theme.Gold, out panel.extraConseguida, out panel.objetivoExtraText,
            out panel.recompensaExtraText);
        panel.goalRows = [main, extra];
        var video = new PushButton("", height: 62, icon: Icons.Video, textSize: 19).Named("Watch Video");
        video.With(new CogerMultiplicadorDeRecompensa()).OnClick(() => panel.verVideo.Multiplicador()).With(new KeyBinding(Key.Space, Key.PadWest) { PressesWhileHeld = false }).Hidden();
        var retry = new PushButton("^Results.Retry", height: 72, icon: Icons.Retry).Named("Retry").Width(170);
        retry.OnClick(panel.RestartGame).With(new KeyBinding(Key.Backspace, Key.PadNorth) { PressesWhileHeld = false }).Hidden();
        var menu = new PushButton("^Results.Menu", Theme.Primary, height: 72).Named("Main Menu").Grow();
        menu.OnClick(panel.MainMenu).OnEnter().Hidden();
        video.Caption.Text.Alignment = Anchor.Center;
        video.With(new OneLineCaption(video.Caption.Text, CardWidth - 150));
        (panel.watchVideo, panel.textWatchVideo, panel.reintentar, panel.alMenu) = (video, video.Caption.Text, retry, menu);

        return new Panel(gap: 14)
        {
            new Row(gap: 8)
            {
                new Column(gap: 6, stretch: false)
                {
                    new Heading("", 40).Part(out panel.ciudadText),
                    new Row(gap: 8)
                    {
                        new Icon(null, 22).Tinted(Theme.Ice).Part(out panel.tipoMisionImage),
                        new Heading("", 20).Tinted(Theme.Ice).Part(out panel.modoText),
                    },
                    new Spacer(6),
                    new Label("^Results.Time").Part(out panel.puntuacionLabel),
                    new Numeral("0.00 s", 52).Part(out panel.puntuacion),
                }.Grow(),
                new Element("Star")
                {
                    new RewardRays(210, Theme.Gold).Place(Anchor.Center),
                    new Box().Size(128).Place(Anchor.Center).Part(out panel.estrella),
                }.Size(150, 150),
            },
            main,
            extra,
            new Spacer(4),
            video,
            new Row(gap: 14, stretch: true) { retry, menu },
        }.Named("Card").Width(CardWidth).Place(Anchor.Bottom, 0, InsetBottom);
    }

    /// <summary>One goal: its mark, what it asks and what it pays.</summary>
    private static Element Goal(string title, Sprite currency, Color colour, out SceneObject mark, out Text goal, out Text reward)
    {
        var tick = new Box(new Shape(colour) { Radius = 15 }) { new Icon(Icons.Tick, 18).Tinted(Theme.Ink).Place(Anchor.Center) };
        mark = tick.Size(30).Place(Anchor.Center).Hidden();
        return new Card(gap: 0)
        {
            new Row(gap: 14)
            {
                new Element("Mark")
                {
                    new Box(new Shape(Theme.Ink.WithAlpha(0.5f)) { Radius = 15, Outline = Theme.Line }).Size(30).Place(Anchor.Center),
                    tick,
                }.Size(30),
                new Column(gap: 4, stretch: false)
                {
                    new Label(title),
                    new Paragraph("", 18).Tinted(Theme.White).Width(250).Part(out goal),
                }.Grow(),
                new Icon(currency, 36),
                new Numeral("0", 30).Tinted(colour).Part(out reward),
            },
        }.Padded(18, 14);
    }
}
