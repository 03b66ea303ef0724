namespace Corvantis.Game.Effects;

/// <summary>Keeps its object's projector on only while the root of its tree is near the main camera.</summary>
public sealed class DistanciaProyector : Component
{
    private const float Reach = 40;

    private Camera? cam;
    private Projector proyector = null!;

    protected override void Start() => (cam, proyector) = (Camera.Main, Object.Require<Projector>());

    protected override void Update() =>
        proyector.Enabled = cam != null && Vector3.Distance(Transform.Root.Position, cam.Transform.Position) < Reach;
}
