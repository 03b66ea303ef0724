namespace Corvantis.Game.Foundation;

/// <summary>A chest with its weight in a draw.</summary>
public sealed record WeightedEntry(Chest element, int weight);
