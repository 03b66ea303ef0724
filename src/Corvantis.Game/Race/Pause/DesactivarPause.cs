namespace Corvantis.Game.Race;

/// <summary>Takes the pause control away in a duel, which cannot be paused.</summary>
public sealed class DesactivarPause : Component
{
    protected override void Start()
    {
        if (QV_GamePlayHandler.Instance.pvp)
        {
            Object.Active = false;
        }
    }
}
