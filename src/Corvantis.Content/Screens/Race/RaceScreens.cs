namespace Corvantis.Content.Screens;

/// <summary>The screens of a race: the driving buttons, the dashboard and the results.</summary>
public static class RaceScreens
{
    public static void Add(RaceScene scene)
    {
        var race = scene.Controller;
        var controls = new DrivingControls();
        race.botones = scene.Options.Botones = controls.Pad;
        race.nitro = scene.Options.nitro = controls.Nitro;
        (race.blanco, race.amarillo, race.rojo) = (Theme.White, Color.Hex(0xFFC22A), Color.Hex(0xFF2D55));

        var dashboard = race.UIDashboardDisplay = new() { confetiVictoria = RaceEffects.Confetti };
        var hud = new ScreenCanvas("Dashboard", ScreenLayer.Hud)
        {
            new Heading().Part(out dashboard.score).Place(Anchor.TopLeft, Theme.Margin, Theme.Margin),
            new Numeral("", 44).Part(out dashboard.timeLeft).Place(Anchor.Top, 0, Theme.Margin),
            new Row { new Numeral("").Part(out race.Cronometer) }.Place(Anchor.TopRight, Theme.Margin, Theme.Margin),
            new Column
            {
                new Bar().Part(out race.playerGoalSlider),
                new Bar().Part(out race.opponentGoalSlider),
            }.Width(280).Place(Anchor.Top, 0, 96),
            new Bar().Part(out race.NOSSlider).Width(200).Place(Anchor.BottomRight, Theme.Margin, 116),
            new Bar().Part(out race.maxNoSSlider).Hidden(),
            dashboard,
        };
        race.NOSSlider.Max = race.maxNoSSlider.Max = 100;
        race.gameplayCanvas = hud.Canvas;
        scene.Roots.AddRange([hud, controls]);
        scene.Roots.Add(ResultsScreen.Build(scene));
    }
}
