namespace Corvantis.Game.Foundation;

/// <summary>A roulette sector with its weight in a draw.</summary>
public sealed record WeightedTrioRuleta(TrioRuleta element, int weight);
