namespace Corvantis.Content.Sounds;

/// <summary>What an instrument is asked to play.</summary>
/// <param name="Held">Seconds for which the key is down; the sound may ring on.</param>
/// <param name="Take">Different takes differ slightly, as two performances would.</param>
internal readonly record struct Note(float Hertz, float Held, int Take);
