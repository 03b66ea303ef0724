namespace Corvantis.Game.Services;

/// <summary>A duel against another player: what the race is handed before it loads, and the way out when the line fails.</summary>
public static class RoomDuel
{
    /// <summary>Hands a duel on that stage over to the race, as the menu's duel does, and gives the race scene's name.</summary>
    public static string Prepare(int stageIndex)
    {
        var stages = QV_PlayerStages.Instance;
        var stage = stages.stages[stageIndex];
        stages.selectedStage = stageIndex;

        // Both players must race to the same finish line, so the mission comes from the stage, not from either's progress.
        var missions = ListaFases.Instance;
        int duel = Array.FindIndex(missions.fases, mission => mission.tipoCarrera == TipoCarrera.PVP && (int)mission.ciudad == stageIndex);
        if (duel >= 0)
        {
            missions.JugarFase(duel);
        }

        // The duel is raced to that mission's line either way, but it counts for the mission only once the player has the
        // level that opens it, as the missions screen asks.
        Prefs.SetBool(QV_GamePlayHandler.MissionRaceKey, duel >= 0 && DatosPerfil.StoredLevel >= missions.fases[duel].nivelDesbloqueo);

        Prefs.SetInt("PVP", 1);
        Prefs.SetInt("SelectedModeIndex1", stage.pvpModeIndex);
        Prefs.SetInt("Bet", stage.betting);
        return stage.playerStage.Name;
    }

    /// <summary>The stage whose race scene has that name, or -1.</summary>
    public static int StageNamed(string scene) =>
        Array.FindIndex(QV_PlayerStages.Instance.stages, stage => stage.playerStage.Name == scene);

    /// <summary>Leaves the room, tells the player that the connection failed, and goes back to the menu.</summary>
    public static void Abandon()
    {
        RoomService.Disconnect();
        CheckInternet.Instance.ConnectionFailed();
        BackToTheMenu();
    }

    /// <summary>Leaves the room at the player's wish, and goes back to the menu.</summary>
    public static void Leave()
    {
        RoomService.Disconnect();
        BackToTheMenu();
    }

    private static void BackToTheMenu()
    {
        if (QV_MainMenuHandler.Instantiated)
        {
            // Still in the menu: only the search has to go.
            QV_MainMenuHandler.Instance.pvPLoadingScreen?.Active = false;
        }
        else
        {
            Time.Scale = 1;
            PantallaCarga.Instance.ActivarPantalla(() => SceneLoader.LoadAsync(QV_GamePlayHandler.MenuScene));
        }
    }
}
