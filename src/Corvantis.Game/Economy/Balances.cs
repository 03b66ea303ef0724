namespace Corvantis.Game.Economy;

/// <summary>Pays into and out of the two currencies: a payment never takes a balance below zero, and a reward never overflows it.</summary>
public static class Balances
{
    /// <summary>Adds what fits; a balance stops at the largest amount there is.</summary>
    public static void Pay(LootElement currency, int amount) => currency.Amount = Sum(currency.Amount, amount);

    /// <summary>Takes the price only when the balance covers it.</summary>
    public static bool TrySpend(LootElement currency, int price)
    {
        if (price < 0 || currency.Amount < price)
        {
            return false;
        }

        currency.Amount -= price;
        return true;
    }

    public static int Sum(int balance, int amount) => (int)Math.Clamp((long)balance + amount, 0, int.MaxValue);
}
