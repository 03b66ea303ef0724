namespace Corvantis.Game.Foundation;

/// <summary>An amount of one element, as drawn from a chest.</summary>
public sealed record Loot(int Amount, LootElement Element);
