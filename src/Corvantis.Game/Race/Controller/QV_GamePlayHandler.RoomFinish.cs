namespace Corvantis.Game.Race;

// The finish of a duel against another player: each side's time at the line, reported once, and weighed before it is believed.
public sealed partial class QV_GamePlayHandler
{
    /// <summary>Room properties: each side's race time at the finish line, or at the moment it conceded the line.</summary>
    public const string MasterFinishKey = "masterFinish", ClientFinishKey = "clientFinish";

    /// <summary>This side's time at the line, once reported.</summary>
    public float? ownFinishTime;

    /// <summary>The other side's, once its first report has come; infinite for a report that no car could have driven.</summary>
    public float? otherFinishTime;

    /// <summary>How far this player still had to go when it learnt that the other had crossed; none if it crossed first.</summary>
    public float? shortOfTheLine;

    /// <summary>How far ahead the other car may stand, at the start, of where its copy shows it: the copy is late.</summary>
    private const float StartSlack = 25;

    /// <summary>Where the race starts for the other car at the earliest: the nearer of the two to the line as the countdown
    /// ends, since both roll on through it, and the slack for a copy that shows its car late.</summary>
    private float roomStartZ;

    private void NoteTheStart() => roomStartZ = MathF.Max(PlayerZ, OpponentZ) + StartSlack;

    /// <summary>How much longer than the two round trips that its pings tell a car state may take to come, or the two
    /// countdowns may have ended apart: a lost message sent again, a frame or two, a tick of the stream.</summary>
    private const float StreamSlack = 1;

    /// <summary>Any member may write any room property, so the other's time at the line is weighed before it is believed:
    /// its car must have been able to drive it, from the start and from where the last state it sent put it.</summary>
    private void TakeTheirTime(float reported)
    {
        float fromTheStart = RoomFinish.Soonest(MathF.Max(0, FinishZ - roomStartZ), RivalTopSpeed);
        float soonest = MathF.Max(fromTheStart, SoonestFromTheirStream());
        otherFinishTime = RoomFinish.Take(otherFinishTime, reported, gameStarted, soonest);
        if (otherFinishTime is null)
        {
            Log.Warning($"The other player's time at the line, {reported} s, came before the start and is not taken");
        }
        else if (float.IsPositiveInfinity(otherFinishTime.Value))
        {
            Log.Warning(soonest > fromTheStart
                ? $"The other player's time at the line, {reported} s, is sooner than its car could have got there from where it last was, {FinishZ - RivalLastZ:0} m short of it ({soonest:0.00} s); it is taken as never reaching the line"
                : $"The other player's time at the line, {reported} s, is sooner than its car could drive the race ({soonest:0.00} s); it is taken as never reaching the line");
        }
    }

    private float RivalLastZ => opponentHandler.OrNull()?.carController.lastReportedPosition?.Z ?? roomStartZ;

    /// <summary>The soonest the other car can have crossed, on this player's race clock, from where its last state put it.
    /// That state was sent at the latest when it came, less the time a message takes between the two games, and the two
    /// race clocks started apart by as much at most; from there the car still had to drive to the line.</summary>
    private float SoonestFromTheirStream()
    {
        if (opponentHandler.OrNull()?.carController is not { } copy)
        {
            return 0;
        }

        float sinceTheState = Time.SinceSceneLoad - copy.lastSynchronizationTime;
        float lag = ((copy.lastReportedPing + RoomService.Ping) / 1000f) + StreamSlack;
        return playerHandler.raceTime - sinceTheState - lag + RoomFinish.Soonest(MathF.Max(0, FinishZ - RivalLastZ), RivalTopSpeed);
    }

    /// <summary>The fastest the other car can go: the copy's, wearing its owner's level, or this car's until it has come.</summary>
    private float RivalTopSpeed => (opponentHandler.OrNull()?.carController ?? carController).TopSpeed;

    /// <summary>The time the results give this player: its own at the line, or, where it conceded short of the line, the
    /// winner's and how far behind it was; outside a room, the time when its race ended.</summary>
    /// <remarks>A player who concedes ends its race at the moment the other crossed, and the winner only once the loser's
    /// word has come; neither moment is a time at the line, and the loser's would read as the quicker of the two.</remarks>
    public (float Seconds, float? MetresBehind) TimeAtTheLine(float raceTime) => (InRoom, ownFinishTime, otherFinishTime, shortOfTheLine) switch
    {
        (true, { }, { } theirs, { } behind) when float.IsFinite(theirs) => (theirs, behind),
        (true, { } own, _, _) => (own, null),
        _ => (raceTime, null),
    };

    /// <summary>Reports this side's time at the line, once: when it crosses, or when it learns that it came too late.</summary>
    private RoomFinish.Outcome JudgeFinishInRoom()
    {
        float now = playerHandler.raceTime;
        var outcome = RoomFinish.Judge(ownFinishTime, otherFinishTime, now);
        if (ownFinishTime is null && (PlayerZ > FinishZ || outcome == RoomFinish.Outcome.Lose))
        {
            ownFinishTime = now;
            shortOfTheLine = PlayerZ > FinishZ ? null : FinishZ - PlayerZ;
            RoomService.SetRoomProperties(new Dictionary<string, object> { [RoomService.IsMaster ? MasterFinishKey : ClientFinishKey] = now });
            outcome = RoomFinish.Judge(ownFinishTime, otherFinishTime, now);
        }

        return outcome;
    }
}
