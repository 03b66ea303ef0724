namespace Corvantis.Engine.Audio;

public sealed partial class AudioSource
{
    private const float SpeedOfSound = 343;

    /// <summary>A faster change of distance, in metres a second, is a jump and not a movement.</summary>
    private const float FastestApproach = 200;

    /// <summary>Within this distance a sound surrounds the listener more than it comes from one side.</summary>
    private const float Closeness = 2;

    private Voice? voice;
    private float lastDistance;
    private float recession;

    /// <summary>From 0 (heard the same everywhere) to 1 (placed in the world).</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Up to here the sound is at full volume.</summary>
    public float MinDistance { get; set; } = 1;

    /// <summary>From here on the sound is silent.</summary>
    public float MaxDistance { get; set; } = 500;

    /// <summary>How much of the natural change of pitch is heard as the source comes and goes.</summary>
    public float DopplerLevel { get; set; } = 1;

    /// <summary>Tells the output how this source sounds in the present frame.</summary>
    internal void Feed(SoundOutput output, AudioSystem system)
    {
        if (sounding is null)
        {
            return;
        }

        var group = Group ?? (sounding.IsMusic ? AudioMixer.Master?.FindGroup(AudioMixer.MusicGroup) : null);
        var gain = new Vector2(Volume * (group?.Gain ?? 1) * (IgnoreListenerVolume ? 1 : system.ListenerVolume));
        float pitch = Pitch;
        if (SpatialBlend > 0)
        {
            var (ear, right) = system.Ears;
            var offset = Transform.Position - ear;
            float distance = offset.Length();
            if (float.IsFinite(distance))
            {
                float pan = Vector3.Dot(offset, right) / (distance + Closeness);
                gain *= Vector2.Lerp(Vector2.One, Vector2.SquareRoot(new(1 - pan, 1 + pan)) * Falloff(distance), SpatialBlend);
                pitch *= Doppler(distance);
            }
        }

        var settings = new VoiceSettings(gain, pitch, Repeats, IsHeld(system.ListenerPaused), HighPass);
        if (voice?.Output != output)
        {
            voice = output.Start(sounding, position, settings);
        }
        else
        {
            voice.Settings = settings;
        }
    }

    private float Falloff(float distance)
    {
        if (distance <= MinDistance || distance >= MaxDistance)
        {
            return distance <= MinDistance ? 1 : 0;
        }

        float way = (distance - MinDistance) / (MaxDistance - MinDistance);
        return MinDistance / distance * (1 - way * way);
    }

    private float Doppler(float distance)
    {
        float speed = Time.RealDelta > 0 ? (distance - lastDistance) / Time.RealDelta : 0;
        lastDistance = distance;
        if (voice is null)
        {
            recession = 0;
        }
        else if (MathF.Abs(speed) < FastestApproach)
        {
            recession = float.Lerp(recession, speed, MathF.Min(1, Time.RealDelta * 20));
        }

        return SpeedOfSound / MathF.Max(SpeedOfSound / 2, SpeedOfSound + recession * DopplerLevel * SpatialBlend);
    }
}
