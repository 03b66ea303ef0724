namespace Corvantis.Game.Foundation;

/// <summary>A persistent manager with no behaviour of its own.</summary>
public sealed class TimeController : PersistentSingleton<TimeController>;
