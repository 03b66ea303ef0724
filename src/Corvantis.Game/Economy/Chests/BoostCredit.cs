namespace Corvantis.Game.Economy;

/// <summary>Where a won boost goes as it is credited: the timed boosts set <see cref="Starter"/> and start it there.</summary>
public sealed class BoostCredit
{
    /// <summary>Starts a boost of the given strength. Without one, the boost starts at its element's own strength.</summary>
    public Action<LootElement, int>? Starter;

    public static BoostCredit Current => PerGame.Get<BoostCredit>();

    public static void Credit(LootElement boost, int amount)
    {
        if (Current.Starter is { } start)
        {
            start(boost, amount);
        }
        else
        {
            // The drawn amount is only what the card shows; the element keeps its own strength.
            TimedBoosts.Start(boost.Name);
        }
    }
}
