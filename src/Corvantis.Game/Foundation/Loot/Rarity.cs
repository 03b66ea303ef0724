namespace Corvantis.Game.Foundation;

/// <summary>A class of loot. One whose name contains "Coins" can be won again however much of it the player has.</summary>
public sealed record Rarity(string Name)
{
    public const string SoftCoins = "SoftCoins";
    public const string HardCoins = "HardCoins";
}
