namespace Corvantis.Content.Sounds;

/// <summary>One engine's three loops, which a car blends by throttle and pitches by revs.</summary>
public sealed record EngineVoice(AudioClip On, AudioClip Off, AudioClip Idle);
