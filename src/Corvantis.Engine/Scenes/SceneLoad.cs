using System.Diagnostics;

namespace Corvantis.Engine.Scenes;

/// <summary>A scene on its way in: built dormant, its art baked on other threads, then swapped for the active one.</summary>
public sealed class SceneLoad
{
    private const float BuiltProgress = 0.1f;
    private const float ReadyProgress = 0.9f;

    /// <summary>Of a frame, spent getting the scene's art onto the device while the present scene goes on moving.</summary>
    private static readonly TimeSpan PreparingBudget = TimeSpan.FromMilliseconds(6);

    private Task baking = Task.CompletedTask;
    private int baked;
    private int toBake;
    private Queue<object>? unprepared;

    internal SceneLoad(SceneDefinition scene, bool blocking) => (Scene, Blocking) = (scene, blocking);

    /// <summary>0 to 1; it rests at 0.9 while <see cref="AllowActivation"/> is off.</summary>
    public float Progress =>
        IsDone ? 1 : Roots is null ? 0 : float.Lerp(BuiltProgress, ReadyProgress, toBake == 0 ? 1 : (float)baked / toBake);

    public bool IsDone { get; internal set; }

    public bool AllowActivation { get; set; } = true;

    internal SceneDefinition Scene { get; }

    internal bool Blocking { get; }

    internal SceneObject[]? Roots { get; private set; }

    /// <summary>Does a frame's share of the work and tells whether the scene can be swapped in.</summary>
    internal bool Advance(bool bakeArt)
    {
        if (Roots is null)
        {
            Roots = [.. Scene.Build()];
            if (bakeArt)
            {
                StartBaking([.. Bakeable.UsedBy(Roots).Union(Scene.Preload()).Where(art => !art.IsBaked)]);
            }

            if (!Blocking)
            {
                return false;
            }
        }

        if (!Blocking && !(baking.IsCompleted && Prepared() && AllowActivation))
        {
            return false;
        }

        baking.Wait();
        return true;
    }

    /// <summary>Hands the device a frame's share of what it has to upload or compile, and tells whether all is done.</summary>
    private bool Prepared()
    {
        if (Rendering.Device is not { } device)
        {
            return true;
        }

        unprepared ??= new([
            .. Bakeable.UsedBy(Roots!).Where(art => art.IsBaked && art is not AudioClip),
            .. Roots!.SelectMany(root => root.GetAllInChildren<Renderer>(includeInactive: true)).SelectMany(renderer => renderer.Materials).Distinct(),
        ]);
        long start = Stopwatch.GetTimestamp();
        while (unprepared.Count > 0 && Stopwatch.GetElapsedTime(start) < PreparingBudget)
        {
            switch (unprepared.Dequeue())
            {
                case Bakeable art:
                    device.Prepare(art);
                    break;
                case Material material:
                    device.Prepare(material);
                    break;
            }
        }

        return unprepared.Count == 0;
    }

    private void StartBaking(Bakeable[] art)
    {
        toBake = art.Length;
        baking = Task.WhenAll(art.Select(item => Task.Run(() =>
        {
            item.Bake();
            Interlocked.Increment(ref baked);
        })));
    }
}
