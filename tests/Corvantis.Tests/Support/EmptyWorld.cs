namespace Corvantis.Tests;

/// <summary>Steps the current world, for tests of components that need no content.</summary>
public static class EmptyWorld
{
    /// <summary>Exact in binary, so that sums of frames are too.</summary>
    public const float Frame = 1 / 32f;

    public static void Play(this World world, float seconds = Frame)
    {
        for (float played = 0; played < seconds; played += Frame)
        {
            world.Step(Frame);
        }
    }

    /// <summary>Spawns an object that carries the component.</summary>
    public static T Spawn<T>(this World world, T component) where T : Component
    {
        world.MakeCurrent();
        return new SceneObject().Spawn().Add(component);
    }
}
