using System.Globalization;

namespace Corvantis.Playtest;

/// <summary>
/// The player's cash and gold bars, watched across a race: what reaches the purse must be what the results promised,
/// and what they promise must be what the mission pays.
/// </summary>
public sealed class Purse
{
    private (int Cash, int Gold) before;
    private (int Cash, int Gold) promised;

    private static (int Cash, int Gold) Now => (Inventory.Instance.softCoin.Amount, Inventory.Instance.hardCoin.Amount);

    /// <summary>Notes the purse as the player sets off.</summary>
    public void Leave() => before = Now;

    /// <summary>Reads what the results screen says the race paid, and checks it against the mission's terms.</summary>
    public void ReadResults(Stage mission, bool won, bool firstWin, bool extraNow)
    {
        var panel = QV_GameOverPanel.Instance;
        promised = (Amount(panel.recompensaText.Value), Amount(panel.recompensaExtraText.Value));
        (int Cash, int Gold) due = (won ? (firstWin ? mission.recompensa : mission.recompensa / 4) : 0, extraNow ? mission.recompensaExtra : 0);
        if (promised != due)
        {
            throw new PlaytestException($"The results of a {mission.tipoCarrera} mission show {promised}, and it pays {due}.");
        }
    }

    /// <summary>Once back in the menu, the purse holds exactly what it held plus what was promised.</summary>
    public void CheckArrival()
    {
        var expected = (before.Cash + promised.Cash, before.Gold + promised.Gold);
        if (Now != expected)
        {
            throw new PlaytestException($"The purse holds {Now} after the race, not the {expected} that the results promised.");
        }
    }

    private static int Amount(string shown)
    {
        var digits = new string([.. shown.Where(char.IsAsciiDigit)]);
        return digits.Length == 0 ? 0 : int.Parse(digits, CultureInfo.InvariantCulture);
    }
}
