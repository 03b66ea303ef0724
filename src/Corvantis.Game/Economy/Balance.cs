namespace Corvantis.Game.Economy;

/// <summary>Sums of amounts that stop at the ends of an int rather than wrapping round.</summary>
public static class Balance
{
    /// <summary>A reward that would pass the largest amount stops there.</summary>
    public static int Add(int amount, int more) => (int)Math.Clamp((long)amount + more, int.MinValue, int.MaxValue);

    /// <summary>Whether a price can be paid without going below zero.</summary>
    public static bool CanPay(int amount, int price) => price <= 0 || amount >= price;
}
