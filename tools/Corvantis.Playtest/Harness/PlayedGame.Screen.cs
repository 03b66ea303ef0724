namespace Corvantis.Playtest;

public sealed partial class PlayedGame
{
    private string Seen() => "";
}
