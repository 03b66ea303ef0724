namespace Corvantis.Game.Race;

// The order in which the results appear, all on real time, since the game clock stands still behind them.
public sealed partial class QV_GameOverPanel
{
    private IEnumerator<Wait> DisplayResults(QV_PlayerHandler player)
    {
        yield return Wait.RealSeconds(1);
        content.Active = true;
        encogerCamara.EncogeCamara(backGroundRT);
        yield return Wait.For(gamePlayHandler.Tutorial ? PanelTutorial(player) : PanelCarrera(player));
        encogerCamara.encogiendo = false;
    }

    private IEnumerator<Wait> PanelTutorial(QV_PlayerHandler player)
    {
        SetPanelesYTextosFinal(player, tutorial: true);
        WriteTime(player.raceTime);
        yield break;
    }

    private IEnumerator<Wait> PanelCarrera(QV_PlayerHandler player)
    {
        var mission = Mission;
        var analytics = AnalyticsHelper.Instance;
        playerHardCoinsTotal = moneyGained = 0;
        bool forMission = gamePlayHandler.ForMission;
        if (gamePlayHandler.mode == QV_GamePlayHandler.Mode.Collect)
        {
            analytics.UpdateInt("missionObjectCollected", objetosRecogidos);
        }

        var (raceTime, behind) = gamePlayHandler.TimeAtTheLine(player.raceTime);
        analytics.UpdateInt("missionTime", (int)MathF.Round(raceTime * 1000));
        bool won = gamePlayHandler.playerWins;

        // The card ticks what this race met, never what an earlier one did; only a mission's race can meet its extra goal.
        bool extraMet = won && forMission && Prefs.GetBool(QV_GamePlayHandler.MayContinueKey, true) && ExtraGoalMet(mission, player);
        int stars = !won ? 0 : extraMet ? 2 : 1;

        // A goal that an earlier race met is ticked again, but only a goal met for the first time pops its mark.
        bool mainIsNew = !forMission || !mission.principalSuperada, extraIsNew = !mission.secundariaSuperada;
        Prefs.SetInt("ExpGanada", 0);
        WriteOutcome(won);
        if (won)
        {
            if (forMission)
            {
                Reward(mission, extraMet);
                analytics.UpdateInt("missionStars", Stars(mission));
                analytics.MissionRewarded(moneyGained, playerHardCoinsTotal);
            }
            else
            {
                // A race for no mission marks none, yet a win still pays: what a win of a mission already won pays.
                moneyGained = RepeatShare(ListaFases.Instance.GetRecompensa());
                AddPending(Inventory.PendingMoneyKey, moneyGained);
            }

            // The post-race roulette is not offered; its common outcome is noted in the log for whoever tunes it.
            if (GestorRuletas.Instance is { } roulettes)
            {
                Log.Info($"Post-race roulette: {roulettes.cofreComun.cofre.Name} x{roulettes.cofreComun.apuesta.multiplicador}");
            }

            yield return Wait.RealSeconds(1);
            Sound?.SuenaReward();
            estrella.Sprite = StarSprite(stars);
            yield return Wait.For(TwinScale(estrella.Transform));
            yield return Wait.For(ShowMark(normalConseguida, mainIsNew));
            if (extraMet)
            {
                if (extraIsNew)
                {
                    Sound?.SuenaLingote();
                }

                yield return Wait.For(ShowMark(extraConseguida, extraIsNew));
            }
        }

        estrella.Sprite = StarSprite(stars);
        ActualizarTiempo(raceTime, won);
        if (behind is { } metres)
        {
            puntuacionLabel?.updateTranslationKeyAndParam(BehindKey, $"{metres:0}");
        }

        StartRoutine(Lerpea(recompensaExtraText, playerHardCoinsTotal));
        yield return Wait.For(Lerpea(recompensaText, moneyGained));
        yield return Wait.RealSeconds(0.1f);
        SetPanelesYTextosFinal(player, tutorial: false);
    }

    /// <summary>Marks the mission's goals met and leaves their rewards pending, to be paid when the player moves on.</summary>
    private void Reward(Stage mission, bool extraMet)
    {
        int reward = ListaFases.Instance.GetRecompensa();
        if (mission.principalSuperada)
        {
            moneyGained = RepeatShare(reward);
        }
        else
        {
            moneyGained = reward;
            mission.SuperaPrincipal();
            Prefs.SetInt("ExpGanada", 1);
        }

        AddPending(Inventory.PendingMoneyKey, moneyGained);

        // An extra goal pays once, the first time it is met.
        if (extraMet && !mission.secundariaSuperada)
        {
            mission.SuperaSecundaria();
            playerHardCoinsTotal = ListaFases.Instance.GetRecompensaExtra();
            AddPending(Inventory.PendingGoldKey, playerHardCoinsTotal);
        }
    }

    /// <summary>A mission pays its reward in full once; every later win pays a quarter of it.</summary>
    private static int RepeatShare(int reward) => reward / 4;

    /// <summary>In a duel a lead of so many metres; elsewhere the finish within so many seconds.</summary>
    private bool ExtraGoalMet(Stage mission, QV_PlayerHandler player) => pvp
        ? -gamePlayHandler.distanciaEntre >= mission.condicionExtra
        : player.timeLeft >= mission.duracion - mission.condicionExtra;

    /// <summary>Adds to what is pending, so that a reward not yet paid is never overwritten.</summary>
    private static void AddPending(string key, int amount)
    {
        if (amount > 0)
        {
            var store = DataSaver.Instance;
            store.UpdateInt(key, store.GetInt(key, 0, 0, int.MaxValue - amount) + amount);
        }
    }

    private static int Stars(Stage mission) => !mission.principalSuperada ? 0 : mission.secundariaSuperada ? 2 : 1;

    private IEnumerator<Wait> ShowMark(SceneObject mark, bool pops)
    {
        if (!pops)
        {
            mark.Active = true;
            yield break;
        }

        yield return Wait.RealSeconds(0.5f);
        mark.Active = true;
        yield return Wait.For(TwinScale(mark.Transform));
    }

    /// <summary>Counts a reward up over a second, with the tick of coins.</summary>
    public IEnumerator<Wait> Lerpea(Text text, int value)
    {
        text.Value = Amounts.Format(0);
        float nextTick = 0;
        for (float t = 0; t <= 1; t += Time.RealDelta)
        {
            text.Value = Amounts.Format(value * t);
            if (t >= nextTick && value > 0)
            {
                ZWK_CreateAudioSource.PlayAudioClip(billetes);
                nextTick += 0.1f;
            }

            yield return Wait.Frame;
        }

        text.Value = Amounts.Format(value);
    }

    /// <summary>Pops a mark out and back along the pop curve.</summary>
    public IEnumerator<Wait> TwinScale(Transform tranf)
    {
        var scale = tranf.LocalScale;
        for (float t = 0; t <= 1; t += Time.RealDelta)
        {
            tranf.LocalScale = scale * curvaTwinEstrella.Evaluate(t);
            yield return Wait.Frame;
        }

        tranf.LocalScale = scale;
    }
}
