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
        var city = QV_PlayerStages.Instance.stages[(int)stage.ciudad];
        bool duel = stage.tipoCarrera == TipoCarrera.PVP;
        Prefs.SetInt("PVP", duel ? 1 : 0);
        if (duel)
        {
            // A duel takes its race type and its stake from its city.
            Prefs.SetInt("SelectedModeIndex1", city.pvpModeIndex);
            Prefs.SetInt("Bet", city.betting);
        }
        else
        {
            Prefs.SetInt("SelectedModeIndex0", stage.tipoCarrera switch
            {
                TipoCarrera.DobleSentido => 1,
                TipoCarrera.Contrarreloj => 2,
                TipoCarrera.Objetos => 3,
                _ => 0,
            });
        }

        Prefs.SetBool(QV_GamePlayHandler.MayContinueKey, true);
        string scene = city.playerStage.Name;
        PantallaCarga.Instance.ActivarPantalla(() => SceneLoader.LoadAsync(scene));
    }
}
