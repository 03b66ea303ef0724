namespace Corvantis.Platform.Rooms;

/// <summary>The player asked, when starting the game, to race another player on this stage.</summary>
/// <param name="Stage">The name of the stage's race scene.</param>
public sealed record RoomDuelRequest(string Stage)
{
    /// <summary>Set once the duel has been started, so that coming back to the menu does not start another.</summary>
    public bool Taken { get; set; }
}
