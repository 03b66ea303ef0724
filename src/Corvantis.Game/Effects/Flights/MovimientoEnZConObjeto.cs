namespace Corvantis.Game.Effects;

/// <summary>Follows another object, wholly or only down the road.</summary>
public sealed class MovimientoEnZConObjeto : Component
{
    public Transform falsoParent = null!;
    public float offset;
    public bool soloZ;

    protected override void Update() =>
        Transform.Position = soloZ ? Transform.Position with { Z = falsoParent.Position.Z + offset } : falsoParent.Position;
}
