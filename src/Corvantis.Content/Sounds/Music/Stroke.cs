namespace Corvantis.Content.Sounds;

/// <summary>One note of a score, placed and measured in sixteenths of a bar.</summary>
internal readonly record struct Stroke(Instrument Instrument, int Step, int Steps, int Key, float Strength);
