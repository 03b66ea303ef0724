namespace Corvantis.Platform.Store;

/// <summary>A product as the game sets it up for the store: its id and its price in US dollars.</summary>
public sealed record ProductDefinition(string Id, decimal PriceUsd);
