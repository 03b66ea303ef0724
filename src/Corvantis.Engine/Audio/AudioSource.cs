namespace Corvantis.Engine.Audio;

/// <summary>Plays a clip from its object's position. Its state follows the frames, in real time, with or without a sound card.</summary>
public sealed partial class AudioSource : Component
{
    private AudioClip? sounding;
    private double position;
    private bool awaitsSequel;

    /// <summary>Changing it stops the source, except for a change to the playing clip's <see cref="AudioClip.Sequel"/>.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value == field)
            {
                return;
            }

            awaitsSequel = IsPlaying && value is not null && value == field?.Sequel;
            field = value;
            if (!awaitsSequel)
            {
                Stop();
            }
        }
    }

    public float Volume { get; set => field = Limit(value, 1); } = 1;

    /// <summary>Playback speed, from 0 to 3.</summary>
    public float Pitch { get; set => field = Limit(value, 3); } = 1;

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    public AudioMixerGroup? Group { get; set; }

    public HighPass? HighPass { get; set; }

    public bool IgnoreListenerPause { get; set; }

    public bool IgnoreListenerVolume { get; set; }

    /// <summary>Also true while the listener's pause holds the source.</summary>
    public bool IsPlaying => sounding is not null;

    /// <summary>Seconds into the clip.</summary>
    public float Position => (float)position;

    /// <summary>Whether the source is in the system's list.</summary>
    internal bool IsListed { get; set; }

    /// <summary>Whether what is sounding starts over at its end: an intro never does, and its sequel always.</summary>
    private bool Repeats => sounding?.Sequel is null && (Loop || sounding == Clip?.Sequel);

    /// <summary>Starts the clip from its beginning. Without a clip, or while disabled, nothing happens.</summary>
    public void Play()
    {
        if (awaitsSequel)
        {
            awaitsSequel = false;
            return;
        }

        Stop();
        if (Clip is not null && IsRunning)
        {
            sounding = Clip;
            AudioSystem.Current.Add(this);
        }
    }

    public void Stop()
    {
        (sounding, position, awaitsSequel) = (null, 0, false);
        voice?.Release();
        voice = null;
    }

    public override void CollectBakeables(ICollection<Bakeable> found)
    {
        if (Clip is not null)
        {
            found.Add(Clip);
        }
    }

    internal void Advance(float seconds, bool listenerPaused)
    {
        if (sounding is null || IsHeld(listenerPaused))
        {
            return;
        }

        position += seconds * Pitch;
        if (position < sounding.Length)
        {
            return;
        }

        if (Repeats)
        {
            position %= sounding.Length;
        }
        else
        {
            // The voice is left to run out by itself: the device is always a little behind the frames.
            position = sounding.Sequel is null ? 0 : position - sounding.Length;
            sounding = sounding.Sequel;
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    /// <summary>Written so that a value that is not a number becomes 0 and cannot poison the mix.</summary>
    private static float Limit(float value, float highest) => value > 0 ? MathF.Min(value, highest) : 0;

    private bool IsHeld(bool listenerPaused) => (listenerPaused && !IgnoreListenerPause) || World.Current.IsInBackground(Object);
}
