namespace Corvantis.Engine.Audio;

/// <summary>Moves a game's playing sources on each frame and, when there is an output, tells it how they sound.</summary>
public sealed class AudioSystem : EngineSystem
{
    private readonly List<AudioSource> playing = [];

    public static AudioSystem Current => PerGame.Get<AudioSystem>();

    /// <summary>Where the sound goes. Without an output nothing is baked or mixed.</summary>
    public SoundOutput? Output { get; set; }

    internal SoundRecorder? Recorder { get; set; }

    internal List<AudioListener> Listeners { get; } = [];

    internal float ListenerVolume { get; set; } = 1;

    internal bool ListenerPaused { get; set; }

    internal (Vector3 Position, Vector3 Right) Ears { get; private set; }

    public override void BeginFrame()
    {
        foreach (var source in playing)
        {
            source.Advance(Time.RealDelta, ListenerPaused);
            source.IsListed = source.IsPlaying;
        }

        playing.RemoveAll(source => !source.IsListed);
    }

    public override void BeforeDraw()
    {
        if (Output is null)
        {
            return;
        }

        Ears = Listeners is [.., var listener] ? (listener.Transform.Position, listener.Transform.Right) : (Vector3.Zero, Vector3.UnitX);
        lock (Output.Gate)
        {
            foreach (var source in playing)
            {
                source.Feed(Output, this);
            }
        }

        Recorder?.Capture(Time.RealDelta);
    }

    internal void Add(AudioSource source)
    {
        if (!source.IsListed)
        {
            source.IsListed = true;
            playing.Add(source);
        }
    }
}
