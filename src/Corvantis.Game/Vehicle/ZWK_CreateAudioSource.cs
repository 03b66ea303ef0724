namespace Corvantis.Game.Vehicle;

/// <summary>Makes the game's sound sources and plays its one-shot interface sounds.</summary>
public static class ZWK_CreateAudioSource
{
    /// <summary>Makes a source on a new object under <paramref name="go"/>. With both distances 0 it is heard everywhere.</summary>
    public static AudioSource NewAudioSource(
        SceneObject? go,
        string audioName,
        float minDistance,
        float maxDistance,
        float volume,
        AudioClip? audioClip,
        bool loop,
        bool playNow,
        bool destroyAfterFinished,
        string? audioMixerGroup = null)
    {
        var source = new AudioSource
        {
            Clip = audioClip,
            Volume = volume,
            Loop = loop,
            PlayOnEnable = playNow,
            MinDistance = minDistance,
            MaxDistance = maxDistance,
            DopplerLevel = 0.5f,
            SpatialBlend = minDistance == 0 && maxDistance == 0 ? 0 : 1,
            Group = audioMixerGroup is null ? null : AudioMixer.Master?.FindGroup(audioMixerGroup),
        };

        var holder = new SceneObject(audioName) { source };
        if (go != null)
        {
            go.Add(holder);
        }
        else
        {
            holder.Spawn();
        }

        if (destroyAfterFinished)
        {
            holder.Destroy(audioClip?.Length ?? 0);
        }

        return source;
    }

    /// <summary>Plays a clip once, even while the game is paused or its sound is faded out.</summary>
    public static AudioSource PlayAudioClip(AudioClip? audioClip, string? mixerGroup = null)
    {
        var source = NewAudioSource(
            null, audioClip?.Name ?? "Sound", 0, 0, 1, audioClip, loop: false, playNow: true, destroyAfterFinished: true, mixerGroup);
        source.IgnoreListenerPause = true;
        source.IgnoreListenerVolume = true;
        return source;
    }

    public static void NewHighPassFilter(AudioSource? source, float freq, int level)
    {
        if (source != null)
        {
            source.HighPass = new(freq, level);
        }
    }
}
