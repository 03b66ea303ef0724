namespace Corvantis.Engine.Scenes;

/// <summary>What the host (the window or a headless run) has handed to the current game.</summary>
public static class Host
{
    public static string DataFolder => World.Current.Options.DataFolder;

    public static bool IsDebug => World.Current.Options.Debug;

    public static T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    public static T? Find<T>() where T : class => World.Current.FindService<T>();

    /// <summary>Asks the host to end the game after this frame.</summary>
    public static void Quit() => World.Current.QuitRequested = true;
}
