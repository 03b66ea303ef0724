/*
 * Runs the video request as a routine that shows the ad, waits for its result and only then reads
 * the slot's chest and remaining time, so time that passed during the video counts.
 */
namespace Corvantis.Game.Economy;

// A rewarded video takes minutes off an unlock, or opens the chest when no more than that is left.
public sealed partial class ChestSlot
{
    public void AccelerateWithVideo()
    {
        StopRoutine(nameof(VideoRequest));
        StartRoutine(VideoRequest());
    }

    private IEnumerator<Wait> VideoRequest()
    {
        var ads = AdManager.Instance;
        AnalyticsHelper.Instance.NameVideo("AceleradorCofre");
        ads.ShowAd("rewardedVideo");
        yield return Wait.Until(() => ads.HasResult);
        if (ads.finished && currentChest is { } chest)
        {
            AnalyticsHelper.Instance.CustomAdSuccess();
            var remaining = IsOpening ? WhenToOpen - Time.Now : chest.UnlockTime;
            // With timeReduction at 30 the limit is 1800 seconds: a countdown with 45 minutes left
            // drops to 15, while one with exactly 30 opens the chest at no cost.
            if (remaining.TotalSeconds > timeReduction * 60)
            {
                WhenToOpen = WhenToOpen.AddMinutes(-timeReduction);
                Prefs.SetDate(Key(TimeKey), WhenToOpen);
                // During a countdown this click reaches UnlockingClick, which calls
                // AbrirConHardCoin with the new end already set.
                OnClick();
                SetOpenAChest?.Invoke();
            }
            else
            {
                WhenToOpen = Time.Now;
                Prefs.SetDate(Key(TimeKey), WhenToOpen);
                ChestPopUpController.Instance.Desactivar();
                ChestPopUpController.Instance.panelDesbloqueo.Desactivar();
                ChestPopUpController.Instance.AbrirCofre(chest, TransactionType.BUY, this, null, 0);
            }
        }

        ads.ResetBools();
    }
}
