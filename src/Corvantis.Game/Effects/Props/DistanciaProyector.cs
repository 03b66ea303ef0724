namespace Corvantis.Game.Effects;

/// <summary>Keeps its object's projector on only while the root of its tree is near the camera that draws it, the main one unless told.</summary>
public sealed class DistanciaProyector : Component
{
    private const float Reach = 40;

    /// <summary>Set where the main camera is not the one that shows this street, as in the menu's stages.</summary>
    public Camera? cam;

    private Projector proyector = null!;

    protected override void Start() => (cam, proyector) = (cam.OrNull() ?? Camera.Main, Object.Require<Projector>());

    protected override void Update() =>
        proyector.Enabled = cam != null && Vector3.Distance(Transform.Root.Position, cam.Transform.Position) < Reach;
}
