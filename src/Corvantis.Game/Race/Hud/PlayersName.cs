namespace Corvantis.Game.Race;

/// <summary>The name labels: the player's name and level, and in a duel the opponent's.</summary>
public sealed class PlayersName : Component
{
    public Text player1 = null!;
    public Text? player2;

    /// <summary>Where a plate shows the level on a line of its own; without one the level follows the name.</summary>
    public Text? level1, level2;

    public DatosPerfil datosPerfil = null!;

    /// <summary>The opponent's level on its plate; none before the first update or in a single race.</summary>
    private int? opponentShown;

    /// <summary>
    /// The level of the opponent's driver: in a room the other player's own, none until its side has told it; offline the
    /// one its search showed, or without a search the stage's own.
    /// </summary>
    public static int? OpponentLevel(QV_GamePlayHandler race) => race.InRoom
        ? race.OtherPlayerLevel
        : SpritesContent.Instance?.selectedLevel ?? QV_PlayerStages.Instance.stages[race.RacedStageIndex].level;

    protected override void Start()
    {
        datosPerfil = DatosPerfil.Instance;
        Write(player1, level1, datosPerfil.NombreUsuario, datosPerfil.nivelUsuario);
        WriteOpponent();
    }

    // The other player's level comes with its ready flag, after the plates were first written.
    protected override void Update()
    {
        if (QV_GamePlayHandler.Instantiated && QV_GamePlayHandler.Instance is { InRoom: true } race && OpponentLevel(race) != opponentShown)
        {
            WriteOpponent();
        }
    }

    private void WriteOpponent()
    {
        var race = QV_GamePlayHandler.Instance;
        if (race.pvp && player2 is not null)
        {
            opponentShown = OpponentLevel(race);
            Write(player2, level2, Localiser.Text("^Search.Opponent"), opponentShown);
        }
    }

    /// <summary>The level in the player's language: "Level 3" in English, as the search screen's cards say it; "?" when unknown.</summary>
    private static void Write(Text name, Text? level, string driver, int? number)
    {
        string written = Localiser.Text("^Nivelx", number?.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "?");
        if (level is null)
        {
            name.Value = driver + "\n " + written;
            return;
        }

        (name.Value, level.Value) = (driver, written);
    }
}
