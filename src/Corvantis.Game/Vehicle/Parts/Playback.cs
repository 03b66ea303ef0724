namespace Corvantis.Game.Vehicle;

/// <summary>Holds a sound or a particle system on or off from frame to frame without restarting it.</summary>
internal static class Playback
{
    public static void KeepPlaying(this AudioSource sound, bool wanted)
    {
        if (wanted && !sound.IsPlaying)
        {
            sound.Play();
        }
        else if (!wanted && sound.IsPlaying)
        {
            sound.Stop();
        }
    }

    public static void KeepPlaying(this ParticleSystem particles, bool wanted)
    {
        if (wanted && !particles.IsEmitting)
        {
            particles.Play();
        }
        else if (!wanted && particles.IsEmitting)
        {
            particles.Stop();
        }
    }
}
