namespace Corvantis.Game.Foundation;

/// <summary>A number with its weight in a draw.</summary>
public sealed record WeightedIntElement(int element, int weight);
