namespace Corvantis.Game.Race;

// The duel: the first car over the finish line wins.
public sealed partial class QV_GamePlayHandler
{
    /// <summary>The opponent's lead in metres; negative while the player is ahead.</summary>
    public float distanciaEntre;

    public bool draw;

    /// <summary>Raised when the duel is decided.</summary>
    public event Action? Loser;

    private float OpponentZ => opponentHandler!.Transform.Position.Z;

    private IEnumerator<Wait> CondicionCarrera()
    {
        float start = PlayerZ;
        float blink = 0;
        bool room = InRoom;
        var outcome = RoomFinish.Outcome.Undecided;
        while (room ? (outcome = JudgeFinishInRoom()) == RoomFinish.Outcome.Undecided : PlayerZ <= FinishZ && OpponentZ <= FinishZ)
        {
            // Set every frame because the tutorial moves the finish line.
            playerGoalSlider.Max = opponentGoalSlider.Max = FinishZ - start;
            playerGoalSlider.Value = PlayerZ - start;
            opponentGoalSlider.Value = OpponentZ - start;
            ShowDistanceToGo(FinishZ - PlayerZ);
            if (PlayerZ > 0.75f * FinishZ)
            {
                BlinkDistance(Pulse(5 * blink), lastStretch: PlayerZ >= 0.9f * FinishZ);
                blink += Time.RealDelta;
            }

            distanciaEntre = OpponentZ - PlayerZ;
            yield return Wait.Frame;

            // The other player is gone and the duel abandoned: nothing is left to decide.
            if (room && !InRoom)
            {
                yield break;
            }
        }

        DecideDuel(outcome);
    }

    private void ShowDistanceToGo(float metres) => Cronometer.Write(Amounts.Numbers, $"{metres / 1000:0.00}Km");

    private void BlinkDistance(float pulse, bool lastStretch)
    {
        Cronometer.Color = Color.Lerp(blanco, lastStretch ? rojo : amarillo, pulse);
        Cronometer.Transform.Parent!.LocalScale = Vector3.One * Scalar.Lerp(1, lastStretch ? 2 : 1.5f, pulse);
    }

    /// <param name="inRoom">Against another player, what the two reported times say; against the computer, undecided.</param>
    private void DecideDuel(RoomFinish.Outcome inRoom)
    {
        ShowDistanceToGo(0);
        distanciaEntre = OpponentZ - PlayerZ;
        draw = inRoom == RoomFinish.Outcome.Undecided ? distanciaEntre == 0 : inRoom == RoomFinish.Outcome.Draw;
        if (!draw)
        {
            playerWins = inRoom == RoomFinish.Outcome.Undecided ? distanciaEntre < 0 : inRoom == RoomFinish.Outcome.Win;
        }

        if (inRoom != RoomFinish.Outcome.Undecided)
        {
            meta.Require<Meta>().PlayOutcome(playerWins && !draw);
        }

        AnalyticsHelper.Instance.UpdateInt("missionRangeEnemy", (int)MathF.Round(distanciaEntre));
        playerHandler.UpdateAnalyticsEndRace();
        if (playerWins)
        {
            DatosPerfil.Instance.GanaCarrera();
        }
        else
        {
            DatosPerfil.Instance.PierdeCarrera();
        }

        SendEndLandmarks();
        Loser?.Invoke();
    }
}
