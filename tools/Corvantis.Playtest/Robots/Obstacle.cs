namespace Corvantis.Playtest;

/// <summary>Another car as a driver sees it: from above, with z measured from the driver's own car.</summary>
/// <param name="Centre">Across the road (x) and ahead of the driver (y).</param>
/// <param name="Half">Half its width (x) and half its length (y).</param>
/// <param name="Speed">Metres a second down the road; negative for oncoming traffic.</param>
/// <param name="Drift">How far it is expected to move sideways, and to which side.</param>
/// <param name="Worth">What passing it closely is worth.</param>
/// <param name="Car">The traffic car that it is, for a driver who remembers one; none for the rival.</param>
public readonly record struct Obstacle(Vector2 Centre, Vector2 Half, float Speed, float Drift = 0, float Worth = 0, QV_TrafficCar? Car = null);
