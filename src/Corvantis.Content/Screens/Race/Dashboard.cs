namespace Corvantis.Content.Screens;

/// <summary>The dashboard's plates: the goal and extra goal at top left, time and progress at the top, speed at bottom right.</summary>
public static class Dashboard
{
    /// <summary>Above the driving buttons, which stand 94 units from the bottom at the kit's size.</summary>
    private const float AboveButtons = 108;

    private const float GaugeWidth = 242;

    public static ZWK_UIDashboardDisplay Wire(QV_GamePlayHandler race, ScreenCanvas hud)
    {
        var dashboard = new ZWK_UIDashboardDisplay { confetiVictoria = RaceEffects.Confetti, tipoCarreraSprites = Icons.RaceKinds };
        hud.Add(Goals(dashboard).Place(Anchor.TopLeft, Theme.Margin, 24));
        hud.Add(Progress(race, dashboard).Place(Anchor.Top, 0, 24));
        hud.Add(NamePlate().Place(Anchor.TopRight, Theme.Margin + 72, 24));
        hud.Add(new IconButton(Icons.Pause, Theme.Quiet, 56, 48).Named("Pause").OnClick(PauseSwitch.Pause)
            .With(new DesactivarPause()).Place(Anchor.TopRight, Theme.Margin, 24));
        hud.Add(Speedometer(dashboard).Place(Anchor.BottomRight, Theme.Margin, AboveButtons + 44));
        hud.Add(NitroGauge(race).Place(Anchor.BottomRight, Theme.Margin + 4, AboveButtons));
        hud.Add(dashboard);
        return dashboard;
    }

    /// <summary>The race's icon, the goal's count, the bomb's health and the extra goal's countdown.</summary>
    private static Column Goals(ZWK_UIDashboardDisplay dashboard) => new Column(gap: 8)
    {
        new Row(gap: 6)
        {
            new Box(Theme.HotPlate).Size(64, 56).With(new Icon(null, 30).Place(Anchor.Center).Part(out dashboard.tipoCarreraImage)),
            // The goal's count swells to twice its size at each pickup, and its plate with it.
            new Plate(10)
            {
                new SwellRoom(new Heading("", 26).Part(out dashboard.score), minHeight: 56),
            }.Padded(20, 0, 26, 0).Centred(),
        }.Aligned(Anchor.TopLeft),
        new Bar(10, Shade.Across(Theme.Alert, Theme.Gold)).Width(220).Hidden().Part(out dashboard.bombSlider),
        new Plate(8)
        {
            new Icon(Art.GoldStar, 22).Part(out dashboard.estrellaDoradaGameplay),
            new Numeral("", 20).Tinted(Theme.Gold).Part(out dashboard.timeSpecialReward),
            new Label("^Hud.ExtraGoal"),
        }.Height(36).Centred().With(new DesactivarPause()),
    }.Aligned(Anchor.TopLeft);

    /// <summary>Time left over the progress bars; in a duel the bars sit between the two drivers.</summary>
    private static Column Progress(QV_GamePlayHandler race, ZWK_UIDashboardDisplay dashboard) => new Column(gap: 8)
    {
        new Plate(12)
        {
            new Icon(Icons.Timer, 30).Tinted(Theme.Ice),
            new Numeral("", 44).Width(120).Part(out dashboard.timeLeft),
        }.Height(62).Padded(26, 0, 30, 0).Centred(),
        Band(race),
    }.Centred();

    /// <summary>The progress bars; in a duel they sit between the two drivers, under the distance to go.</summary>
    private static Row Band(QV_GamePlayHandler race)
    {
        var bars = new Column(gap: 6)
        {
            new Row(gap: 0) { new Numeral("", 30).Part(out race.Cronometer) }.Centred().With(new DesactivarParticulasHC()),
            new Bar(9).Width(270).Part(out race.playerGoalSlider).With(new Icon(Icons.Flag, 20).Place(Anchor.Right, -30, 0)),
            new Bar(9, Shade.Across(Theme.Ember, Theme.Flare)).Width(270).Part(out race.opponentGoalSlider)
                .With(new DesactivarParticulasHC()),
        }.Padded(22, 10, 44, 10).Centred().Backed(Theme.Plate);
        var names = new PlayersName();
        var player = Driver(new Avatar(Art.Avatars[0], 52, Theme.Ice), NameAndLevel(Anchor.Left, out names.player1, out names.level1));
        var opponent = Driver(NameAndLevel(Anchor.Right, out var opponentName, out names.level2), new Avatar(Art.Avatars[1], 52, Theme.Flare));
        names.player2 = opponentName;
        return new Row(gap: 0) { player, bars, opponent, names }.Centred();
    }

    /// <summary>A duellist's portrait and name; single races have none.</summary>
    private static Row Driver(Element left, Element right) =>
        new Row(gap: 12) { left, right }.Height(72).Padded(16, 0).Centred().Backed(Theme.Plate).With(new DesactivarParticulasHC());

    /// <summary>The player's name and level, for single races.</summary>
    private static Plate NamePlate()
    {
        var names = new PlayersName();
        return new Plate { NameAndLevel(Anchor.Right, out names.player1, out names.level1), names }.Height(52).Centred().With(new DesactivarPause());
    }

    /// <summary>A driver's name over the level, in small capitals.</summary>
    private static Column NameAndLevel(Anchor side, out Text name, out Text? level) => new Column(gap: 3)
    {
        new Heading("", 20).Aligned(side).Part(out name),
        new Label("").Aligned(side).Part(out level),
    }.Aligned(side);

    private static Column Speedometer(ZWK_UIDashboardDisplay dashboard) => new Column(gap: 2)
    {
        new Row(gap: 8)
        {
            new Numeral("0", 72).Width(132).Aligned(Anchor.Right).Part(out dashboard.speed),
            new Label("^Hud.Speed", 14).Tinted(Theme.White),
        }.Aligned(Anchor.BottomRight),
        Reading("^Hud.Distance", out dashboard.distance, "^Hud.Km"),
        Reading("^Hud.OppositeLane", out dashboard.oppositeDirection, "^Hud.Seconds"),
    }.Padded(24, 8, 30, 14).Aligned(Anchor.Right).Backed(Theme.Plate).Width(GaugeWidth).Named("Speedometer");

    private static Row Reading(string name, out Text value, string unit) => new Row(gap: 6)
    {
        new Label(name).Grow(),
        new Numeral("0", 18).Part(out value),
        new Label(unit).Tinted(Theme.White),
    }.Width(GaugeWidth - 54);

    /// <summary>The nitro bottle: a bolt that empties with it and a flash when it is full.</summary>
    private static Element NitroGauge(QV_GamePlayHandler race)
    {
        var gauge = new Row(gap: 10)
        {
            new Icon(Icons.Nitro, 22).Tinted(Theme.Ice).Ref(out var bolt),
            new Bar(14).Width(170).Part(out race.NOSSlider),
        }.Size(GaugeWidth, 40).Padded(18, 0, 22, 0).Centred().Backed(Theme.Plate).Place(Anchor.Center);
        var flash = new Box(Theme.Slant with { Fill = default, Outline = Theme.Ice, OutlineWidth = 2, Glow = Theme.Ice.WithAlpha(0.5f), GlowSize = 18 })
            .Stretch().Solid(false);
        bolt.Image.FillMode = FillMode.Vertical;
        gauge.Add(new NoSATope
        {
            destello = flash.Image,
            rayo = bolt.Image,
            velocidadAparicion = 2.5f,
            degradaoGuapo = new((0, Theme.Ice.WithAlpha(0)), (0.6f, Theme.Ice.WithAlpha(0.8f)), (1, Theme.White.WithAlpha(0.9f))),
        });
        return new Element("Nitro Gauge") { flash, gauge }.Size(GaugeWidth, 40);
    }
}
