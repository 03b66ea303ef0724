namespace Corvantis.Playtest;

/// <summary>The menu guide's pointing hand as a player sees it: where its fingertip has come to rest.</summary>
public sealed class GuideHand(PlayedGame game)
{
    /// <summary>Window pixels that the hand may drift between two frames and still be at rest.</summary>
    private const float AtRest = 1;

    private Vector2? last;

    /// <summary>Where the fingertip points once it has stopped moving; null while it is hidden, on its way or input is off.</summary>
    public Vector2? Resting()
    {
        var guide = game.World.Find("Menu Guide").OrNull();
        Vector2? now = guide?.FindDeep("Hand", includeInactive: false).OrNull() is { } hand && EventSystem.Current.Enabled
            ? new Vector2(hand.Transform.Position.X, hand.Transform.Position.Y)
            : null;
        var before = last;
        last = now;
        return now is { } at && before is { } was && Vector2.Distance(at, was) < AtRest ? at : null;
    }
}
