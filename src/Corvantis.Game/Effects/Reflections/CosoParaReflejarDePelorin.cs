namespace Corvantis.Game.Effects;

/// <summary>Tells a shared material the box of the room that it reflects.</summary>
public sealed class CosoParaReflejarDePelorin : Component
{
    public SceneObject boundingBox = null!;
    public MeshRenderer malla = null!;

    protected override void Start()
    {
        var box = Bounds.Around(boundingBox.Transform.Position, boundingBox.Transform.LocalScale);
        var material = malla.Materials[0];
        material.Set("_BBoxMin", box.Min);
        material.Set("_BBoxMax", box.Max);
        material.Set("_EnviCubeMapPos", boundingBox.Transform.Position);
    }
}
