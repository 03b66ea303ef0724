namespace Corvantis.Content.Scenes;

/// <summary>The first scene: it holds the managers that outlive every other.</summary>
public static class BootScene
{
    public static void Register() => SceneLoader.Register(new(GameContent.FirstScene, PersistentManagers.Create));
}
