namespace Corvantis.Engine.Audio;

/// <summary>Takes away what lies below <paramref name="Cutoff"/> hertz; a resonance above 1 makes that frequency ring.</summary>
public readonly record struct HighPass(float Cutoff, float Resonance = 1);
