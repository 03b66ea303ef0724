namespace Corvantis.Engine.Scenes;

/// <summary>What would be a static field, kept once per running game so that games can share a process.</summary>
public static class PerGame
{
    private static int slotCount;

    /// <summary>The current game's one <typeparamref name="T"/>. An <see cref="EngineSystem"/> joins the frame when first asked for.</summary>
    public static T Get<T>() where T : class, new() => World.Current.GetState<T>(Slot<T>.Index);

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount) - 1;
    }
}
