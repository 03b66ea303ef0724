namespace Corvantis.Game.Services;

// The videos that the player is shown, and what they pay.
public sealed partial class AnalyticsHelper
{
    /// <summary>What every caller of a video does first: names it, and the screen that it is asked from.</summary>
    public void NameVideo(string name)
    {
        UpdateString(OtherParameters.customADName, name);
        UpdateString(OtherParameters.customADScreen, GetCurrentScreen());
    }

    public void CustomAdEvent(customAD type)
    {
        AnalyticsEventTypes? happening = type switch
        {
            customAD.Request => AnalyticsEventTypes.customADRequest,
            customAD.Fail => AnalyticsEventTypes.customADFail,
            customAD.Served => AnalyticsEventTypes.customADServed,
            customAD.Interrupt => AnalyticsEventTypes.customADInterrupt,
            _ => null,
        };
        if (happening is { } known)
        {
            SendEvent(known);
        }
    }

    public void CustomAdSuccess() => ReportVideoReward(emptyProduct);

    public void CustomAdSuccess(int gold, int gem) => ReportVideoReward(GenerateCurrency(gold, gem));

    public void CustomAdSuccess(string carName, string accesoryName, int amount) =>
        ReportVideoReward(new Product().AddItem(AccessoryName(carName, accesoryName), AccessoryType, amount));

    private void ReportVideoReward(Product received) =>
        SendTransaction(TransactionType.REWARD, AnalyticsEventTypes.customADSuccess, received, emptyProduct);
}
