namespace Corvantis.Game.Race;

// From the cars' announcements through the countdown to the moment they get control.
public sealed partial class QV_GamePlayHandler
{
    public const float CountdownSeconds = 4;

    public bool gameStarted;

    /// <summary>How many cars have announced themselves.</summary>
    public int players;

    /// <summary>Cars that have announced themselves; the tutorial wakes its opponent again mid-race.</summary>
    private readonly HashSet<QV_PlayerHandler> announced = [];

    private void QV_PlayerHandler_OnPlayerSpawned(QV_PlayerHandler handler)
    {
        if (!announced.Add(handler))
        {
            return;
        }

        if (pvp && handler.IsRemote)
        {
            if (InRoom && !StandsOnItsSeat(handler))
            {
                GiveUpTheDuel($"The other player's car was placed at {handler.Transform.Position}, off the start grid");
                return;
            }

            opponentHandler = handler;
            handler.carController.lowBeamHeadLightsOn = IsDark;
        }

        gameStarted = false;
        handler.carController.canControl = false;
        handler.Object.Require<QV_ModApplier>().UpdatedNos += UpdateNoSValue;
        if (++players > 1 || !pvp)
        {
            StartRoutine(WaitForGameStart());
        }
    }

    private IEnumerator<Wait> WaitForGameStart()
    {
        if (InRoom)
        {
            yield return Wait.For(AwaitTheOtherPlayer());
        }

        Time.Scale = 1;
        playerGoalSlider.Object.Parent!.Active = pvp || EndsAtFinishLine || Tutorial;
        UIDashboardDisplay.animCounDown?.SetTrigger("Reset");
        yield return Wait.Seconds(CountdownSeconds);

        StartRoutine(pvp ? CondicionCarrera() : CondicionContrarreloj());
        carController.canControl = true;
        if (opponent != null)
        {
            opponent.Require<ZWK_CarControllerV3>().canControl = true;
        }

        // The other player's copy follows its stream only while it may be driven.
        if (InRoom && opponentHandler != null)
        {
            opponentHandler.carController.canControl = true;
            NoteTheStart();
        }

        gameStarted = true;
    }
}
