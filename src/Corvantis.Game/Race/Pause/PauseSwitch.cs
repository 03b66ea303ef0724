namespace Corvantis.Game.Race;

/// <summary>The back key and the pause control of a race: they pause it only while it is the player's to pause.</summary>
public sealed class PauseSwitch : BackTarget
{
    /// <summary>Whether the pause menu is what the player should see.</summary>
    public static bool MenuOpen => Race is { paused: true, CanPause: true };

    /// <summary>A paused race gives the key to its menu; one that may not be paused lets it pass.</summary>
    protected override bool TakesBack => Race is { paused: false, CanPause: true };

    private static QV_GamePlayHandler? Race => QV_GamePlayHandler.Instantiated ? QV_GamePlayHandler.Instance : null;

    public override void GoBack() => Pause();

    /// <summary>Pauses a race that may be paused; otherwise does nothing.</summary>
    public static void Pause()
    {
        if (Race is { paused: false, CanPause: true } race)
        {
            race.Paused();
        }
    }
}
