namespace Corvantis.Game.Race;

/// <summary>Keeps a blob shadow facing the ground and turning only with its car's heading.</summary>
public sealed class QV_ShadowRotConst : Component
{
    private Transform root = null!;

    protected override void Start() => root = Transform.Parent!;

    protected override void Update() => Transform.Rotation = Quaternion.Euler(90, root.EulerAngles.Y, 0);
}
