namespace Corvantis.Engine.Audio;

/// <summary>What a frame asks of a voice. The gain is left (X) and right (Y).</summary>
internal readonly record struct VoiceSettings(Vector2 Gain, float Pitch, bool Loop, bool Paused, HighPass? HighPass);
