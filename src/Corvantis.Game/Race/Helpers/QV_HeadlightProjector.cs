namespace Corvantis.Game.Race;

/// <summary>Shows the pool that a headlight throws on the road exactly while the headlight is on.</summary>
public sealed class QV_HeadlightProjector : Component
{
    private Projector projector = null!;
    private Light headlight = null!;

    protected override void Start()
    {
        projector = Object.Require<Projector>();
        projector.OwnMaterial();
        headlight = Object.GetInParents<Light>()!;
    }

    protected override void Update() => projector.Enabled = headlight.Enabled;
}
