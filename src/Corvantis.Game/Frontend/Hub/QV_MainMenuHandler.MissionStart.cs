namespace Corvantis.Game.Frontend;

// A mission's race: its race type handed to the race scene, and its city loaded behind the loading screen.
public sealed partial class QV_MainMenuHandler
{
    public void LoadLevel(int mission)
    {
        // Like any other start, a mission's cannot be started twice.
        if (raceStarting)
        {
            return;
        }

        raceStarting = true;
        var stage = ListaFases.Instance.JugarFase(mission);
        int cityIndex = (int)stage.ciudad;
        var city = QV_PlayerStages.Instance.stages[cityIndex];
        if (stage.tipoCarrera == TipoCarrera.PVP)
        {
            // A duel takes its race type and its stake from its city.
            Prefs.SetInt("PVP", 1);
            Prefs.SetInt("SelectedModeIndex1", city.pvpModeIndex);
            Prefs.SetInt("Bet", city.betting);
        }
        else if (SoloMode(stage.tipoCarrera) is { } mode)
        {
            Prefs.SetInt("PVP", 0);
            Prefs.SetInt("SelectedModeIndex0", mode);
        }

        ResetCarColor(carIndex);
        SelectCar();
        Prefs.SetBool(QV_GamePlayHandler.MayContinueKey, true);
        Prefs.SetBool(QV_GamePlayHandler.MissionRaceKey, true);
        StartRoutine(PantallaCargando(cityIndex, 0, false));
    }

    /// <summary>The race type a mission raced alone hands over, or null for a type the race does not know.</summary>
    private static int? SoloMode(TipoCarrera type) => type switch
    {
        TipoCarrera.Contrarreloj => 2,
        TipoCarrera.DobleSentido => 1,
        TipoCarrera.UnSentido => 0,
        TipoCarrera.Objetos => 3,
        _ => null,
    };
}
