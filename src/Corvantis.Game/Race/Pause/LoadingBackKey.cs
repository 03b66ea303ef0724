namespace Corvantis.Game.Race;

/// <summary>The back key on the loading screen: it reaches nothing beneath, but leaves a duel that still waits on the
/// other player, who may never come.</summary>
public sealed class LoadingBackKey : BackBarrier
{
    public override void GoBack()
    {
        if (QV_GamePlayHandler.Instantiated)
        {
            QV_GamePlayHandler.Instance.LeaveTheWait();
        }
    }
}
