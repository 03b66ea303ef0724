namespace Corvantis.Engine.Audio;

/// <summary>The player's ears. Of several, the one enabled last hears; with none, sounds are heard from the origin.</summary>
public sealed class AudioListener : Component
{
    /// <summary>From 0 to 1, for every source that does not ignore it.</summary>
    public static float Volume
    {
        get => AudioSystem.Current.ListenerVolume;
        set => AudioSystem.Current.ListenerVolume = Math.Clamp(value, 0, 1);
    }

    /// <summary>Holds every source that does not ignore it where it is.</summary>
    public static bool Pause
    {
        get => AudioSystem.Current.ListenerPaused;
        set => AudioSystem.Current.ListenerPaused = value;
    }

    protected override void OnEnable() => AudioSystem.Current.Listeners.Add(this);

    protected override void OnDisable() => AudioSystem.Current.Listeners.Remove(this);
}
