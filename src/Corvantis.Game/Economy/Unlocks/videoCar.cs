namespace Corvantis.Game.Economy;

/// <summary>On the car panel's video button: counts the videos watched for the shown car and gives it when they are enough.</summary>
public sealed class videoCar : Component
{
    public Text? text;

    private static QV_MainMenuHandler Hub => QV_MainMenuHandler.Instance;

    private static string Key => "WatchedVideosCar" + Hub.carIndex;

    private static LootElement? Element => Inventory.Instance.GetItem(Hub.carIndex, LootElement.CarName);

    public void OnClick() => ShowVideo();

    public void ShowVideo()
    {
        StopRoutine(nameof(ShowingAd));
        StartRoutine(ShowingAd());
    }

    protected override void OnEnable()
    {
        if (QV_MainMenuHandler.Instance.OrNull() is null || Element is not { } element)
        {
            return;
        }

        bool locked = !QV_PlayerCars.Instance.cars[Hub.carIndex].Unlocked;
        var saves = DataSaver.Instance;
        if (!element.unlockWithVideo || !locked)
        {
            Object.Active = false;
        }
        else if (saves.GetInt(Key) >= element.videosToUnlock)
        {
            // A car still locked although its count reached the goal, as after a reset, starts afresh.
            saves.UpdateInt(Key, 0);
        }

        text?.Value = $"{saves.GetInt(Key)}/{element.videosToUnlock}";
    }

    private IEnumerator<Wait> ShowingAd()
    {
        var ads = AdManager.Instance;
        ads.ShowAd("rewardedVideo");
        yield return Wait.Until(() => ads.HasResult);
        if (ads.finished)
        {
            var saves = DataSaver.Instance;
            saves.UpdateInt(Key, saves.GetInt(Key) + 1);
            if (saves.GetInt(Key) >= (Element?.videosToUnlock ?? int.MaxValue))
            {
                Hub.GiveCar(0, 0);
            }

            Hub.modificarButton.OrNull()?.ButtonsState();
            text?.Value = $"{saves.GetInt(Key)}/{Element?.videosToUnlock ?? 0}";
        }

        ads.ResetBools();
    }
}
