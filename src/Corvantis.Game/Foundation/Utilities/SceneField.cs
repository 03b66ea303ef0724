namespace Corvantis.Game.Foundation;

/// <summary>A reference to a scene in authored data; it stands in wherever a scene's name is expected.</summary>
public sealed class SceneField(string sceneName = "")
{
    public string Name => sceneName;

    public static implicit operator string(SceneField field) => field.Name;

    public override string ToString() => Name;
}
