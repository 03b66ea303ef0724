/*
 * Builds the screens of a race and wires their parts into the scene's controller and options. The
 * driving controls come first, since both of those and the opponent's marker need them; then the
 * dashboard is filled, and at the end everything is added to the scene's roots.
 */
namespace Corvantis.Content.Screens;

/// <summary>The screens of a race: the driving buttons, the dashboard with its markers and countdown, the pause menu and the results.</summary>
public static class RaceScreens
{
    public static void Add(RaceScene scene)
    {
        var race = scene.Controller;
        var controls = new DrivingControls();
        race.botones = scene.Options.Botones = controls.Pad;
        race.nitro = scene.Options.nitro = controls.Nitro;
        (race.blanco, race.amarillo, race.rojo) = (Theme.White, Theme.Gold, Theme.Alert);

        var hud = new ScreenCanvas("Dashboard", ScreenLayer.Hud);
        var (marker, anchors) = DuelMarker.Build(scene.Camera, hud.Canvas);
        hud.Add(marker);
        hud.Add(NearMissLabels.Build());
        var dashboard = race.UIDashboardDisplay = Dashboard.Wire(race, hud);
        var marking = marker.Require<MarcadorOponente>();
        // The gauges are found by name, so these strings must match the names given where they are
        // built, and the dashboard must be wired first.
        hud.Add(DuelMarker.KeepClear(marking, [controls.Left, controls.Right, controls.Horn, controls.Gas, controls.Brake, controls.Nitro,
            (Element)hud.FindDeep("Speedometer")!, (Element)hud.FindDeep("Nitro Gauge")!]));
        var (pointer, follow) = RaceMarkers.OpponentPointer(scene.Camera);
        hud.Add(DuelMarker.EdgePointer(follow));
        hud.Add(CountdownDisplay.Build(dashboard));
        hud.Add(NitroSparkFlight.Build(race.NOSSlider.Transform));
        hud.Add(new Bar().Part(out race.maxNoSSlider).Hidden());
        race.NOSSlider.Max = race.maxNoSSlider.Max = 100;
        race.gameplayCanvas = hud.Canvas;
        // The canvas group is added to the hud here and handed on, so pausing fades everything on
        // that canvas together.
        scene.Roots.AddRange([hud, controls, PauseMenu.Build(scene.Options, hud.Add(new CanvasGroup())), new SceneObject("Pause Key") { new PauseSwitch() }, .. anchors,
            pointer, RaceMarkers.OvertakeIndicator()]);
        scene.Roots.Add(ResultsScreen.Build(scene));
    }
}
