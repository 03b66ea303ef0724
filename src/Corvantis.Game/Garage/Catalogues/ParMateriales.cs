namespace Corvantis.Game.Garage;

/// <summary>A material of the garage and its counterpart in a race.</summary>
public sealed record ParMateriales(Material materialGaraje, Material materialInGame);
