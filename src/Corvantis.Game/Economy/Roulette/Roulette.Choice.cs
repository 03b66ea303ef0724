namespace Corvantis.Game.Economy;

// Which sector a spin lands on: the fixed first three, then the chances, leaving out limited chests won not long ago.
public sealed partial class Roulette
{
    /// <summary>Draws this many times at most before falling back on a sector that is never left out.</summary>
    private const int Redraws = 200;

    private static RouletteContent Content => RouletteContent.Instance;

    public static string LimitedKey(int sector) => "limitedChests" + sector;

    public static string ReturnKey(int sector) => "dateToReinclude" + sector;

    /// <summary>Chooses the sector and spins to it; the payment is the caller's.</summary>
    public void OnClick()
    {
        if (ResetChests)
        {
            ResetDataSaver();
        }

        int spins = Prefs.GetInt(SpinsKey);
        ExcludeChest(spins >= FirstSpins.Length ? Content.Draw() : FirstSpins[spins is 0 or 1 ? spins : 2]);
    }

    /// <summary>
    /// Spins to the sector unless it is a limited chest that is still out, in which case it chooses again. When no choice can
    /// escape, it falls back on a sector that is never left out, so a spin always ends.
    /// </summary>
    public void ExcludeChest(int chestIndex)
    {
        var now = Time.Now;
        int sector = chestIndex;
        for (int draw = 0; !IsIn(sector, now); draw++)
        {
            if (Prefs.GetInt(SpinsKey) < FirstSpins.Length || draw >= Redraws || !AnyDrawIsIn(now))
            {
                sector = Unlimited();
                break;
            }

            sector = Content.Draw();
        }

        int limited = Array.IndexOf(limitedChests, sector);
        if (limited >= 0)
        {
            // Marked as the spin starts: a spin cut short still counts as won.
            DataSaver.Instance.UpdateInt(LimitedKey(sector), 1);
            DataSaver.Instance.UpdateDate(ReturnKey(sector), now.AddHours(limited < timeToReinclude.Length ? timeToReinclude[limited] : 0));
        }

        StopRoutine(nameof(SpinRoulette));
        StartRoutine(SpinRoulette(sector));
    }

    /// <summary>Whether a sector may be won now: it is not limited, or not won, or its time out is over.</summary>
    public bool IsIn(int sector, DateTime now) =>
        Array.IndexOf(limitedChests, sector) < 0
        || DataSaver.Instance.GetInt(LimitedKey(sector)) == 0
        || DataSaver.Instance.GetDate(ReturnKey(sector)) is not { } back || back <= now;

    private bool AnyDrawIsIn(DateTime now)
    {
        var probs = Content.probs;
        bool leftoverToZero = probs.Sum() < 100;
        return Enumerable.Range(0, Content.chests.Count).Any(sector =>
            (sector < probs.Length && probs[sector] > 0 || sector == 0 && leftoverToZero) && IsIn(sector, now));
    }

    /// <summary>The likeliest sector that is never left out; sector 0 when every one is limited.</summary>
    private int Unlimited()
    {
        var probs = Content.probs;
        return Enumerable.Range(0, Content.chests.Count)
            .Where(sector => Array.IndexOf(limitedChests, sector) < 0)
            .OrderByDescending(sector => sector < probs.Length ? probs[sector] : 0)
            .DefaultIfEmpty(0)
            .First();
    }
}
