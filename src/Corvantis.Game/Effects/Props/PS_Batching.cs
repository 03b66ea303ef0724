namespace Corvantis.Game.Effects;

/// <summary>Joins the meshes of its tree, which from then on moves only as a whole.</summary>
public sealed class PS_Batching : Component
{
    protected override void Awake() => StaticBatch.Combine(Object);
}
