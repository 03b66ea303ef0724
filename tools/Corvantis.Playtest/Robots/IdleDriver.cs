namespace Corvantis.Playtest;

/// <summary>Touches nothing, and so must win nothing.</summary>
public sealed class IdleDriver : Robot
{
    protected override void Drive(QV_GamePlayHandler race) { }
}
