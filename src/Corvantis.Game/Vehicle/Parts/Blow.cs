namespace Corvantis.Game.Vehicle;

/// <summary>A hit that dents, in the world: how far it pushes at its centre, how wide and rough it is, and its limit.</summary>
internal readonly record struct Blow(Vector3 Point, Vector3 Push, float Radius, float Roughness, float Deepest);
