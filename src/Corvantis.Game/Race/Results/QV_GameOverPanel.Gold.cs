namespace Corvantis.Game.Race;

// The video that multiplies what the race paid, and the pulse of the two rewards.
public sealed partial class QV_GameOverPanel
{
    /// <summary>Whether the video has multiplied the rewards; it can do so once.</summary>
    public bool Multiplied { get; private set; }

    public void DoubleGold()
    {
        if (!Multiplied && !Leaving)
        {
            Multiplied = true;
            StartRoutine(GoldDuplicated(multiplo));
        }
    }

    private IEnumerator<Wait> GoldDuplicated(int multiplo)
    {
        Log.Info("Multiplico por " + multiplo);
        watchVideo.Active = false;
        alMenu.Active = true;

        // The video's cash is the mission's full reward, also on a repeat win and on a race for no mission, which pays as a
        // repeat win does. It takes this race's share out of what is pending; an older reward that was never paid stays, to be
        // paid when the player leaves.
        TakePending(Inventory.PendingMoneyKey, moneyGained);
        TakePending(Inventory.PendingGoldKey, playerHardCoinsTotal);
        moneyGained = ListaFases.Instance.GetRecompensa() * multiplo;
        playerHardCoinsTotal *= multiplo;
        var inventory = Inventory.Instance;
        inventory.softCoin.Amount += moneyGained;
        inventory.hardCoin.Amount += playerHardCoinsTotal;
        AnalyticsHelper.Instance.CustomAdSuccess(moneyGained, playerHardCoinsTotal);

        yield return Wait.RealSeconds(0.5f);
        recompensaText.Value = Amounts.Format(moneyGained);
        recompensaExtraText.Value = Amounts.Format(playerHardCoinsTotal);
        Sound?.SuenaDoble();
        for (float t = 0; t <= 1; t += 5 * Time.RealDelta)
        {
            PulseRewards(1 + 0.5f * MathF.Sin(2 * t));
            yield return Wait.Frame;
        }

        Sound?.LingotesDuplicados();
        for (float t = 0; t <= 1; t += 5 * Time.RealDelta)
        {
            PulseRewards(1.5f - 0.5f * t);
            yield return Wait.Frame;
        }

        PulseRewards(1);
    }

    private static void TakePending(string key, int share)
    {
        var store = DataSaver.Instance;
        int left = store.GetInt(key) - share;
        if (left > 0)
        {
            store.UpdateInt(key, left);
        }
        else
        {
            store.RemoveInt(key);
        }
    }

    private void PulseRewards(float scale)
    {
        recompensaText.Transform.LocalScale = new(scale);
        if (playerHardCoinsTotal > 0)
        {
            recompensaExtraText.Transform.LocalScale = new(scale);
        }
    }
}
