namespace Corvantis.Game.Garage;

/// <summary>An exhaust trail: the flame shown while driving and the one shown under nitro.</summary>
public sealed record Trail(string Name, Template normal, Template nitro);
