namespace Corvantis.Game.Services;

/// <summary>The status entries that only one or a few events carry.</summary>
public enum OtherParameters
{
    screenNext,
    guiInteractor,
    ftueStepNumber,
    ftueStepName,
    customADType,
    customADScreen,
    customADName,
    specialOfferName,
    socialActionName,
    chestType,
    carName,
    accesoryName,
    accesoryLevel,
    IAPName,
    realCurrencyAmount,
    currencyCode,
}
