namespace Corvantis.Tests;

/// <summary>A game that boots into the main menu past its guide, with videos that end at once the way a test says.</summary>
public static class MenuGame
{
    public static bool InMenu => SceneLoader.ActiveName == BootScenes.MenuScene && !PantallaCarga.Instance.cargando && EventSystem.Current.Enabled;

    public static PlayedGame Open(
        ScriptedVideos? videos = null, RecordedAnalytics? analytics = null, Action? progress = null, Action<World>? onStart = null,
        string? folder = null)
    {
        var game = new PlayedGame(new()
        {
            DataFolder = folder,
            OnStart = world =>
            {
                world.Provide<IVideoAdService>(videos ?? new ScriptedVideos());
                if (analytics is not null)
                {
                    world.Provide<IAnalyticsService>(analytics);
                }

                onStart?.Invoke(world);
            },
            Progress = () =>
            {
                Prefs.SetInt("TutorialAcabado", 1);
                Prefs.SetInt("TutorialTerminado", 8);
                MenuStart.HintsSeen();
                DataSaver.Instance.UpdateInt("PlayerLevel", 2);
                progress?.Invoke();
            },
        });
        Settle(game);
        return game;
    }

    /// <summary>Waits for the menu to take input, and puts away the starter pack's offer if it opened by itself.</summary>
    public static void Settle(PlayedGame game)
    {
        game.RunUntil(() => InMenu, 40);
        Promo.Instance.panelPromo?.Active = false;
        game.Run(0.1f);
    }
}
