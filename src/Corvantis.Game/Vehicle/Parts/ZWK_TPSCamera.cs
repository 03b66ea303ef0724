namespace Corvantis.Game.Vehicle;

/// <summary>Marks a camera as one that follows a car from behind.</summary>
public sealed class ZWK_TPSCamera : Component;
