namespace Corvantis.Playtest;

/// <summary>Where the menu guide's hand points, read as a player reads it, and a click there.</summary>
public static class GuideHand
{
    /// <summary>The button under the hand, while the hand is on screen over a button that a click would reach.</summary>
    public static SceneObject? Target(PlayedGame game)
    {
        game.World.MakeCurrent();
        return game.World.FindFirst<CircuitoParticulas>() is { Objetivo: { } target } && UiProbe.ClickPoint(target.Object) is not null
            ? target.Object
            : null;
    }

    /// <summary>Waits for the hand to point at a button, as a player would, and clicks it; false if it never does.</summary>
    public static bool TryFollow(PlayedGame game, float seconds = 10)
    {
        if (!game.TryRunUntil(() => Target(game) is not null, seconds))
        {
            return false;
        }

        game.Click(Target(game)!);
        return true;
    }
}
