namespace Corvantis.Engine.Scenes;

/// <summary>A scene on its way in: built dormant, its art baked on other threads, then swapped for the active one.</summary>
public sealed class SceneLoad
{
    private const float BuiltProgress = 0.1f;
    private const float ReadyProgress = 0.9f;

    private Task baking = Task.CompletedTask;
    private int baked;
    private int toBake;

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

        if (!Blocking && !(baking.IsCompleted && AllowActivation))
        {
            return false;
        }

        baking.Wait();
        return true;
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
