namespace Corvantis.Game.Frontend;

// The player's level and the menu's experience bar. The level belongs to the game, so screens and races read it even
// while no menu is open.
public sealed partial class QV_MainMenuHandler
{
    /// <summary>The experience needed to leave each level; entry 0 is never used and the last level has no way out.</summary>
    public static readonly int[] expToLevelUp = [0, 4, 5, 5, 5, 7, 6, 5, 5, 5, 5];

    public const string LevelKey = "PlayerLevel", ExpKey = "PlayerExp", WonExpKey = "ExpGanada";

    /// <summary>The bar: its value and maximum.</summary>
    public Slider? levelSlider;

    /// <summary>The level and the bar's count.</summary>
    public Text? levelText;

    /// <summary>Played by the message sequence when a race earned experience.</summary>
    public ParticleSystem? particulasExp;

    public DatosPerfil? datosPerfil;

    /// <summary>The experience that this menu's bar banks: what the first wins hold that the level does not yet.</summary>
    public int expGanada;

    private bool levelStarted;

    public static int TopLevel => expToLevelUp.Length - 1;

    /// <summary>The player's level, from 1 to <see cref="TopLevel"/>: read from the saves on first use in each game.</summary>
    public static int playerLevel
    {
        get => Level.value ??= Math.Max(1, DataSaver.Instance.GetInt(LevelKey, 1));
        set => Level.value = value;
    }

    /// <summary>The experience needed to leave the current level. A level past the top is set back and stored.</summary>
    public static int expNextLevel
    {
        get
        {
            if (playerLevel > TopLevel)
            {
                playerLevel = TopLevel;
                DataSaver.Instance.UpdateInt(LevelKey, playerLevel);
            }

            return expToLevelUp[playerLevel];
        }
    }

    public int experienceNextLevel => expNextLevel;

    /// <summary>Whether the bar has finished and given the input back.</summary>
    public bool LevelRefreshed { get; private set; }

    private static LevelState Level => PerGame.Get<LevelState>();

    private static DataSaver Saver => DataSaver.Instance;

    /// <summary>Raised at each level gained; the mission buttons test their locks again.</summary>
    public static event Action? playerLevelUp
    {
        add => Level.levelUp += value;
        remove => Level.levelUp -= value;
    }

    /// <summary>Takes the level from the saves again, as each menu does when it is made.</summary>
    public static void LoadPlayerLevel() => Level.value = null;

    /// <summary>Starts the bar once the showroom is ready. A second call does nothing, so the bar never runs twice.</summary>
    public void PlayerLeveL()
    {
        if (levelStarted)
        {
            return;
        }

        levelStarted = true;
        LoadPlayerLevel();
        _ = expNextLevel;
        int stored = Saver.GetInt(ExpKey, 0, 0, int.MaxValue);
        expGanada = ExperienceLedger.Owed(playerLevel, stored);
        Analytics?.UpdateInt(CommonParameters.userLevel, playerLevel);
        StartRoutine(WaitLevelRefresh(stored));
    }

    /// <summary>One level up: the new level and the cost taken from the experience are stored together.</summary>
    public void LevelUP()
    {
        playerLevel++;
        Saver.UpdateInt(LevelKey, playerLevel);
        Saver.UpdateInt(ExpKey, 0);
        Analytics?.UpdateInt(CommonParameters.userLevel, playerLevel);
        (datosPerfil ??= DatosPerfil.Instance).nivelUsuario = playerLevel;
        WriteLevel(0);
        var stages = QV_PlayerStages.Instance;
        stages.selectedStage = HighestOpenStage(stages);
        Level.levelUp?.Invoke();
    }

    /// <summary>Opens every city that the level now reaches.</summary>
    public void UnlockNewStages()
    {
        var stages = QV_PlayerStages.Instance.stages;
        for (int i = 0; i < stages.Length; i++)
        {
            if (stages[i].level <= playerLevel && !stages[i].unlocked && !stages[i].comingSoon)
            {
                Prefs.SetInt(OwnedKey(i), 1);
                stages[i].unlocked = true;

                // The stage page shows the city just opened, which the level-up has chosen for the next race.
                stageIndex = i;
                SpawnStage();
            }
        }

        Analytics?.UpdateInt(CommonParameters.resourceBalanceCities, stages.Count(stage => stage.unlocked));
    }

    private static AnalyticsHelper? Analytics => AnalyticsHelper.Instantiated ? AnalyticsHelper.Instance : null;

    /// <summary>The city of the highest level that is open: the one a level-up takes the player to.</summary>
    private static int HighestOpenStage(QV_PlayerStages stages)
    {
        int best = stages.selectedStage;
        for (int i = 0; i < stages.stages.Length; i++)
        {
            var stage = stages.stages[i];
            if (!stage.comingSoon && stage.level <= playerLevel && stage.level >= stages.stages[best].level)
            {
                best = i;
            }
        }

        return best;
    }

    private IEnumerator<Wait> WaitLevelRefresh(int stored)
    {
        if (GestorMensajes.Instantiated)
        {
            GestorMensajes.Instance.Inicializar();
        }

        float value = stored;
        int target = stored + expGanada;
        levelSlider?.Max = expNextLevel;
        levelSlider?.Value = value;
        WriteLevel(value);
        if (PopupMensajes.Instantiated && PopupMensajes.Instance.panelFondo.Active)
        {
            EventSystem.Current.Enabled = true;
            yield return Wait.Until(() => !PopupMensajes.Instance.panelFondo.Active);
            EventSystem.Current.Enabled = false;
        }
        else
        {
            yield return Wait.Seconds(1);
        }

        // The top level has no way out: the bar banks what is left and stands.
        while (value < target && playerLevel < TopLevel)
        {
            value += Time.Delta * expNextLevel * 0.5f;
            if (value >= expNextLevel)
            {
                int cost = expNextLevel;
                value -= cost;
                target -= cost;
                LevelUP();
                UnlockNewStages();
                levelSlider?.Max = expNextLevel;
            }

            levelSlider?.Value = value;
            WriteLevel(value);
            yield return Wait.Frame;
        }

        Saver.UpdateInt(ExpKey, target);

        // At the top the bar stands at what is banked; elsewhere an overshoot is taken back.
        value = playerLevel >= TopLevel ? target : Math.Min(value, target);
        levelSlider?.Value = value;
        WriteLevel(value);
        EventSystem.Current.Enabled = true;
        LevelRefreshed = true;
    }

    private void WriteLevel(float value)
    {
        if (levelText.OrNull() is not { } text)
        {
            return;
        }

        string count = Amounts.Format(value) + "/" + (playerLevel >= TopLevel ? "∞" : Amounts.Format(expNextLevel));
        text.Value = $"{Localiser.Text("^Nivel")} {playerLevel:0}\n{count}";
    }

    /// <summary>The level of one game.</summary>
    private sealed class LevelState
    {
        public int? value;
        public Action? levelUp;
    }
}
