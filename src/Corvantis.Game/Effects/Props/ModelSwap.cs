namespace Corvantis.Game.Effects;

/// <summary>Outside the menu, puts a low-detail model in its object's place a few seconds into the scene.</summary>
public sealed class ModelSwap : Component
{
    private const float Delay = 5;

    public Mesh modeloLow = null!;
    public Material materialLow = null!;

    /// <summary>Zero keeps the scale.</summary>
    public Vector3 escalaNueva;

    public void Swap()
    {
        if (escalaNueva != Vector3.Zero)
        {
            Transform.LocalScale = escalaNueva;
        }

        var renderer = Object.Require<MeshRenderer>();
        (renderer.Mesh, renderer.Materials) = (modeloLow, [materialLow]);
    }

    public override void CollectBakeables(ICollection<Bakeable> found)
    {
        found.Add(modeloLow);
        materialLow.CollectBakeables(found);
    }

    protected override void Start()
    {
        if (!QV_MainMenuHandler.Instantiated)
        {
            CallAfter(Delay, Swap);
        }
    }
}
