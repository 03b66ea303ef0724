namespace Corvantis.Game.Race;

// What the panel writes: the mission, its goals, the race's time and the records it sets.
public sealed partial class QV_GameOverPanel
{
    /// <summary>The label of a time that is the winner's, with how far short of the line this player was.</summary>
    public const string BehindKey = "^Results.Behind";

    private GameoverSound? Sound => content.Get<GameoverSound>();

    public void ActualizarTextos()
    {
        var mission = Mission;
        var kind = mission.tipoCarrera;
        ciudadText.Value = $"{ListaFases.Instance.faseActual + 1}. {Localiser.Text("^" + mission.ciudad)}";
        modoText.Value = Localiser.Text("^" + kind);
        WriteTime(0);
        string goal = Amounts.Format(kind == TipoCarrera.Contrarreloj ? mission.duracion : mission.condicionVictoria);
        string extra = Amounts.Format(mission.condicionExtra);
        normalConseguida.Active = mission.principalSuperada;
        objetivoText.Value = Localiser.Text("^Objetivo." + kind, goal, extra);
        recompensaText.Value = "0";
        extraConseguida.Active = mission.secundariaSuperada;
        objetivoExtraText.Value = Localiser.Text("^ObjetivoExtra." + kind, goal, extra);
        recompensaExtraText.Value = "0";
        estrella.Sprite = StarSprite(Stars(mission));
        tipoMisionImage.Sprite = (int)kind < tipoFaseSprite.Length ? tipoFaseSprite[(int)kind] : null;
    }

    /// <summary>Writes the race's time, and, for a won race only, the records it beats.</summary>
    public void ActualizarTiempo(float raceTime, bool won)
    {
        WriteTime(raceTime);
        if (!won)
        {
            return;
        }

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
        watchVideo.Active = !tutorial && gamePlayHandler.playerWins;
        textWatchVideo.Value = Localiser.Text("^Multiplicar.Dinero") + "\n x" + multiplo;
        reintentar.Active = !tutorial && !watchVideo.Active;
        alMenu.Active = true;
        Shown = true;
        Sound?.SuenaSeguir();
    }

    private void ShowGoalRows(bool shown) => Array.ForEach(goalRows, row => row.Active = shown);

    private void WriteTime(float seconds) => puntuacion.Value = Amounts.Fixed(seconds, 2) + " s";
}
