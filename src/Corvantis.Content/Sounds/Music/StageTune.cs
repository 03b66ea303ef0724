namespace Corvantis.Content.Sounds;

/// <summary>A city's music: an intro that runs straight into an endless loop.</summary>
public sealed record StageTune(AudioClip Intro, AudioClip Loop);
