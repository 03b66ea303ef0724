namespace Corvantis.Game.Race;

// What the panel writes: the mission, its goals, the race's time and the records it sets.
public sealed partial class QV_GameOverPanel
{
    /// <summary>The label of a time that is the winner's, with how far short of the line this player was.</summary>
    public const string BehindKey = "^Results.Behind";

    /// <summary>The video's button when the race won gold bars as well as cash.</summary>
    public const string CashAndGoldKey = "^Multiplicar.DineroYOro";

    public const string MissionCompleteKey = "^Results.Complete";
    public const string MissionFailedKey = "^Results.Failed";
    public const string RaceWonKey = "^Results.RaceWon";
    public const string RaceLostKey = "^Results.RaceLost";
    public const string DuelWonKey = "^Results.DuelWon";
    public const string DuelLostKey = "^Results.DuelLost";
    public const string DuelDrawnKey = "^Results.DuelDrawn";

    private GameoverSound? Sound => content.Get<GameoverSound>();

    public void ActualizarTextos()
    {
        var mission = Mission;
        bool forMission = gamePlayHandler.ForMission;
        var kind = forMission ? mission.tipoCarrera : gamePlayHandler.RacedKind;

        // A practice race or a duel on the stage page is headed by its city alone, as it belongs to no mission.
        string city = Localiser.Text("^" + (forMission ? mission.ciudad : (Ciudad)gamePlayHandler.RacedStageIndex));
        ciudadText.Value = forMission ? $"{ListaFases.Instance.faseActual + 1}. {city}" : city;
        modoText.Value = Localiser.Text("^" + kind);
        WriteTime(0);
        string goal = Amounts.Format(kind == TipoCarrera.Contrarreloj ? mission.duracion : mission.condicionVictoria);
        string extra = Amounts.Format(mission.condicionExtra);

        // The marks and the star tell what this race meets, so they wait for its end.
        normalConseguida.Active = extraConseguida.Active = false;
        objetivoText.Value = Localiser.Text("^Objetivo." + kind, goal, extra);
        recompensaText.Value = recompensaExtraText.Value = Amounts.Format(0);
        objetivoExtraText.Value = Localiser.Text("^ObjetivoExtra." + kind, goal, extra);
        ShowGoalRows(true);
        estrella.Sprite = StarSprite(0);
        tipoMisionImage.Sprite = (int)kind < tipoFaseSprite.Length ? tipoFaseSprite[(int)kind] : null;
    }

    /// <summary>Heads the results with what came of the race: a mission completed or failed, a duel won or lost by so far.</summary>
    private void WriteOutcome(bool won)
    {
        if (titulo is null)
        {
            return;
        }

        if (pvp)
        {
            float gap = MathF.Abs(gamePlayHandler.distanciaEntre);
            string metres = $"{gap:0}";
            titulo.updateTranslationKeyAndParam(gamePlayHandler.draw ? DuelDrawnKey : won ? DuelWonKey : DuelLostKey, metres);
        }
        else if (gamePlayHandler.ForMission)
        {
            titulo.updateTranslationKey(won ? MissionCompleteKey : MissionFailedKey);
        }
        else
        {
            titulo.updateTranslationKey(won ? RaceWonKey : RaceLostKey);
        }
    }

    /// <summary>Writes the race's time, and, for a won race only, the records it beats.</summary>
    public void ActualizarTiempo(float raceTime, bool won)
    {
        WriteTime(raceTime);
        if (!won)
        {
            return;
        }

        // A race for no mission leaves every mission's record alone.
        if (gamePlayHandler.ForMission)
        {
            MissionRecord(raceTime);
        }

        if (raceTime < datosPerfil.MejorTiempo)
        {
            datosPerfil.MejorTiempo = raceTime;
        }

        var stage = QV_PlayerStages.Instance.stages[gamePlayHandler.RacedStageIndex];
        if (raceTime < stage.bestScrore)
        {
            stage.bestScrore = raceTime;
        }
    }

    private void MissionRecord(float raceTime)
    {
        var missions = ListaFases.Instance;
        if (Mission.tipoCarrera == TipoCarrera.PVP)
        {
            // A duel's record is its widest winning lead; the first one stands until a wider one.
            float lead = -gamePlayHandler.distanciaEntre, best = missions.GetBestScore();
            if (float.IsPositiveInfinity(best) || best < lead)
            {
                missions.SetBestScore(lead);
            }
        }
        else if (raceTime < missions.GetBestScore())
        {
            missions.SetBestScore(raceTime);
        }
    }

    public void ActualizaDistancia(float distance)
    {
        if (distance > datosPerfil.DistanciaMasLarga)
        {
            datosPerfil.DistanciaMasLarga = distance;
        }
    }

    public void ActualizaCombo(int combo)
    {
        if (combo > datosPerfil.ComboMasAlto)
        {
            datosPerfil.ComboMasAlto = combo;
        }
    }

    /// <summary>Puts up the last of the results: a won race offers the video, a lost one a retry, and both the menu.</summary>
    public void SetPanelesYTextosFinal(QV_PlayerHandler player, bool tutorial)
    {
        ActualizaDistancia(player.distance);
        ActualizaCombo(player.maxCombo);
        puntuacion.Object.Active = true;
        objetivoText.Object.Active = objetivoExtraText.Object.Active = !tutorial;
        ShowGoalRows(!tutorial);

        // The video multiplies a reward, so a race that won nothing has nothing to offer it for.
        watchVideo.Active = !tutorial && gamePlayHandler.playerWins && (moneyGained > 0 || playerHardCoinsTotal > 0);
        // The video multiplies the gold bars too, so the button names them whenever the race won some.
        textWatchVideo.Value = Localiser.Text(playerHardCoinsTotal > 0 ? CashAndGoldKey : "^Multiplicar.Dinero") + "\n x" + multiplo;
        reintentar.Active = !tutorial && !watchVideo.Active;
        alMenu.Active = true;
        Shown = true;
        Sound?.SuenaSeguir();
    }

    private void ShowGoalRows(bool shown)
    {
        Array.ForEach(goalRows, row => row.Active = shown);

        // Only a mission has an extra goal to pay for, so a race for none never shows one, not even while the rewards count.
        if (shown && !gamePlayHandler.ForMission && goalRows.Length > 1)
        {
            goalRows[1].Active = false;
        }
    }

    private void WriteTime(float seconds) => puntuacion.Value = Amounts.Fixed(seconds, 2) + " s";
}
