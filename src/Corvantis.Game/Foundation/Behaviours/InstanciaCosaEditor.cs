namespace Corvantis.Game.Foundation;

/// <summary>An author's tool: puts an unturned copy of a template where this object stands, as its child.</summary>
public sealed class InstanciaCosaEditor : Component
{
    public required Template cosa;

    public void instancia() => cosa.Spawn(Transform.Position, Quaternion.Identity, Transform);
}
