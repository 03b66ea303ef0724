namespace Corvantis.Game.Race;

// The race against the clock, and what it takes to win each of its types.
public sealed partial class QV_GamePlayHandler
{
    public bool playerWins;

    private float PlayerZ => player.Transform.Position.Z;

    /// <summary>Whether the goal of a single race has been met.</summary>
    public bool Gana()
    {
        if (Tutorial)
        {
            return false;
        }

        switch (mode)
        {
            case Mode.OneWay:
                return playerHandler.nearMisses >= Mission.condicionVictoria;
            case Mode.TwoWay or Mode.TimeAttack:
                return PlayerZ > FinishZ;
            case Mode.Collect:
                return ObjetosConseguidos() >= Mission.condicionVictoria;
            default:
                Log.Info("Modo de fase no reconocido");
                return false;
        }
    }

    private static float Pulse(float radians) => MathF.Abs(MathF.Sin(radians));

    private static void SendEndLandmarks() => SendLandmarks(FTUE.Race_End_1, FTUE.Race_End_2, FTUE.Race_End_3);

    private IEnumerator<Wait> CondicionContrarreloj()
    {
        float start = PlayerZ;
        float blink = 0;
        while (playerHandler.timeLeft >= 0 || Tutorial || playerHandler.preguntandoTiempoExtra)
        {
            if (playerHandler.timeLeft < Mission.duracion / 10f)
            {
                UIDashboardDisplay.timeLeft.Color = Color.Lerp(blanco, rojo, Pulse(4 * blink));
                blink += Time.RealDelta;
            }

            playerGoalSlider.Max = FinishZ - start;
            playerGoalSlider.Value = PlayerZ - start;

            // A car that has given up rolls on, and may not win by that.
            if (!playerHandler.gameOver && Gana())
            {
                yield return Wait.For(WinRace());
                yield break;
            }

            yield return Wait.Frame;
        }

        // The goal met in the frame that the clock ran out is a win: no offer was made for it.
        if (!playerHandler.gameOver && Gana())
        {
            yield return Wait.For(WinRace());
            yield break;
        }

        playerWins = false;
        SendEndLandmarks();
        DatosPerfil.Instance.PierdeCarrera();
        UIDashboardDisplay.ShowTimeLeft(0);
        playerHandler.OnGameOver(0);
    }

    private IEnumerator<Wait> WinRace()
    {
        playerWins = true;
        SendEndLandmarks();
        Cronometer.Value = Amounts.Fixed(0, 2) + "Km";
        playerHandler.UpdateAnalyticsEndRace();
        DatosPerfil.Instance.GanaCarrera();
        if (!EndsAtFinishLine)
        {
            confetiVictoria.Spawn(new(0, 5, PlayerZ), Quaternion.Identity);
            yield return Wait.Seconds(1);
        }

        playerHandler.OnGameOver(0);
    }
}
