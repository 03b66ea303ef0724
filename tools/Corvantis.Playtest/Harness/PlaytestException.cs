namespace Corvantis.Playtest;

/// <summary>The game logged an error, or did not do what a player would wait for.</summary>
public sealed class PlaytestException(string message) : Exception(message);
