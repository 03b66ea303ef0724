/*
 * Each Update first takes at most one transition, then advances the clip's time, poses it and
 * raises the events just passed. Bools and triggers share one set of names, which disabling
 * empties. ClipTime is not wrapped for a looping clip; only the time given to the pose is.
 */
namespace Corvantis.Engine.Animation;

/// <summary>Plays one clip at a time and moves between them by bools and triggers. Each enabling starts at the first clip.</summary>
public sealed class Animator(params AnimationClip[] clips) : Component
{
    private readonly HashSet<string> raised = [];
    private float eventsUpTo;

    public AnimatorTransition[] Transitions { get; init; } = [];

    public bool UsesRealTime { get; set; }

    public float Speed { get; set; } = 1;

    public AnimationClip Clip { get; private set; } = clips[0];

    /// <summary>Seconds since the present clip began.</summary>
    public float ClipTime { get; private set; }

    public bool GetBool(string name) => raised.Contains(name);

    public void SetBool(string name, bool value) => _ = value ? raised.Add(name) : raised.Remove(name);

    public void SetTrigger(string name) => raised.Add(name);

    public void Play(string name)
    {
        // An unknown name throws before any state changes. The event mark then starts just below
        // zero, so that an event at time 0 is still raised by the next Update.
        Clip = Array.Find(clips, clip => clip.Name == name) ?? throw new ArgumentException($"{this} has no clip '{name}'.");
        (ClipTime, eventsUpTo) = (0, -float.Epsilon);
        Clip.Pose(0);
    }

    protected override void OnEnable() => Play(clips[0].Name);

    protected override void OnDisable() => raised.Clear();

    protected override void Update()
    {
        TakeTransition();
        ClipTime += (UsesRealTime ? Time.RealDelta : Time.Delta) * Speed;
        // An event may call Play, so the loop below works on copies, and eventsUpTo is stored
        // beforehand to keep Play's reset from being overwritten.
        var (clip, from, to) = (Clip, eventsUpTo, ClipTime);
        eventsUpTo = to;
        clip.Pose(clip.Loop ? to % clip.Length : MathF.Min(to, clip.Length));
        foreach (var (time, raise) in clip.Events)
        {
            // The event's latest occurrence up to now: in a loop of 2 seconds, an event at 0.5
            // with the time at 4.6 gives 4.5. An update that spans several passes raises it once.
            float latest = clip.Loop && to > time ? time + MathF.Floor((to - time) / clip.Length) * clip.Length : time;
            if (latest > from && latest <= to)
            {
                raise();
            }
        }
    }

    private void TakeTransition()
    {
        foreach (var way in Transitions)
        {
            // The first match in array order wins. The trigger is tested last because Remove uses
            // it up, which must not happen when another condition fails.
            if ((way.From is null ? way.To != Clip.Name : way.From == Clip.Name)
                && (!way.AtEnd || ClipTime >= Clip.Length)
                && (way.When is not var (name, value) || GetBool(name) == value)
                && (way.Trigger is null || raised.Remove(way.Trigger)))
            {
                Play(way.To);
                return;
            }
        }
    }
}
