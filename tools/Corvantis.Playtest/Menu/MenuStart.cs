namespace Corvantis.Playtest;

/// <summary>Progress for a game that boots straight into the main menu, its guides behind it.</summary>
public static class MenuStart
{
    /// <summary>The guides done, and whatever else the caller writes; <paramref name="onStart"/> runs at each start.</summary>
    public static GameSetup After(Action? more = null, string? folder = null, Action<World>? onStart = null) => new()
    {
        DataFolder = folder,
        OnStart = onStart,
        Progress = () =>
        {
            Prefs.SetInt("TutorialAcabado", 1);
            Prefs.SetInt("TutorialTerminado", 8);
            HintsSeen();
            more?.Invoke();
        },
    };

    /// <summary>Marks the garage's one-time hints as read, so that the first press of their buttons does what it says.</summary>
    public static void HintsSeen()
    {
        foreach (string hint in MenuGuide.HintNames)
        {
            DataSaver.Instance.UpdateBool(hint + TutoUpgrades.DoneSuffix, true);
        }
    }

    /// <summary>Marks missions won, in list order, without banking their experience.</summary>
    public static void Won(int missions, int extraGoals = 0)
    {
        var list = ListaFases.Instance.fases;
        for (int i = 0; i < missions; i++)
        {
            list[i].SuperaPrincipal();
            if (i < extraGoals)
            {
                list[i].SuperaSecundaria();
            }
        }
    }

    /// <summary>Opens the missions screen through the home screen's button, once the menu takes input.</summary>
    public static void OpenMissions(PlayedGame game)
    {
        game.Click("Missions", 20);
        game.RunFrames(2);
    }

    /// <summary>Plays until the menu is up, its loading screen gone.</summary>
    public static void ReachMenu(PlayedGame game) =>
        game.RunUntil(() => SceneLoader.ActiveName == BootScenes.MenuScene && !PantallaCarga.Instance.cargando, 60);
}
