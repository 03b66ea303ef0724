using System.Globalization;

namespace Corvantis.Game.Frontend;

/// <summary>The level under a driver's card on the search screen: the player's own, or the opponent's once found.</summary>
public sealed class TakePlayerName : Component
{
    public Text? texto;
    public I18NText? i18NText;
    public bool player;
    public ImagenesJugadores? imagenesJugadores;
    public int rand;

    private bool subscribed;

    /// <summary>The player's level, or the stage's with a small, mostly zero, margin for the opponent. Each read draws anew.</summary>
    public int level => player ? playerLevel : OpponentLevel();

    public static int playerLevel => DatosPerfil.StoredLevel;

    public static QV_PlayerStages qV_PlayerStages => QV_PlayerStages.Instance;

    public void RefreshName()
    {
        if (texto is null)
        {
            return;
        }

        int shown = level;
        if (!player && SpritesContent.Instance is { } opponent)
        {
            // The race names the opponent by this draw, not by one of its own.
            opponent.selectedLevel = shown;
        }

        i18NText?.updateTranslationKeyAndParam("^Nivelx", shown.ToString("0", CultureInfo.InvariantCulture));
    }

    public void setLevel() => RefreshName();

    protected override void OnEnable()
    {
        if (player)
        {
            RefreshName();
        }
        else
        {
            // Nobody has been found yet, so there is no level to show, nor one left from an earlier search.
            i18NText?.updateTranslationKeyAndParam("^Nivelx", "?");
            SpritesContent.Instance?.selectedLevel = null;
        }
    }

    protected override void Start()
    {
        if (!player && imagenesJugadores is not null)
        {
            imagenesJugadores.MatchFound += setLevel;
            subscribed = true;
        }
    }

    protected override void OnDestroy()
    {
        if (subscribed)
        {
            imagenesJugadores!.MatchFound -= setLevel;
        }
    }

    private int OpponentLevel()
    {
        var stages = qV_PlayerStages;
        int stageLevel = stages.stages[Math.Clamp(stages.selectedStage, 0, stages.stages.Length - 1)].level;
        rand = Chance.Range(0, 100);
        return stageLevel + rand switch { <= 70 => 0, <= 85 => 1, <= 95 => 2, _ => 3 };
    }
}
