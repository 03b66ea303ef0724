namespace Corvantis.Platform;

/// <summary>The platform's share of each frame: it delivers the services' replies and writes what has changed once a second.</summary>
public sealed class PlatformSystem : EngineSystem
{
    private readonly Queue<Action> replies = [];
    private float sinceFlush;

    internal LocalNotifications? Notifications { get; set; }

    /// <summary>Runs a service's callback when the next frame begins, never inside the call that asked for it.</summary>
    public static void Reply(Action callback) => PerGame.Get<PlatformSystem>().replies.Enqueue(callback);

    public override void BeginFrame()
    {
        for (int due = replies.Count; due > 0; due--)
        {
            replies.Dequeue()();
        }

        sinceFlush += Time.RealDelta;
        if (sinceFlush >= 1)
        {
            sinceFlush = 0;
            Notifications?.Update();
            Flush();
        }
    }

    public override void Shutdown() => Flush();

    public void Flush()
    {
        Prefs.Save();
        Notifications?.Flush();
    }
}
