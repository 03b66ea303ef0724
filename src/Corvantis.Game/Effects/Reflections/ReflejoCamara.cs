namespace Corvantis.Game.Effects;

/// <summary>A small camera that sees the inside of things; shiny materials wear its image as a matcap.</summary>
public sealed class ReflejoCamara : Component, ICameraListener
{
    private const int Side = 128;

    private Camera cam = null!;

    public RenderTexture rt { get; } = new(Side, Side);

    /// <summary>Fixes the projection as it is now.</summary>
    public void Reflejacamara() => cam.Projection *= Matrix4x4.CreateScale(1, 1, 1);

    public void OnPreRender() => Rendering.Current.InvertCulling = true;

    public void OnPostRender() => Rendering.Current.InvertCulling = false;

    protected override void Awake()
    {
        cam = Object.Require<Camera>();
        cam.Target = rt;
        Reflejacamara();
    }

    protected override void OnEnable() => cam.Enabled = true;

    protected override void OnDisable() => cam.Enabled = false;

    protected override void OnDestroy() => rt.Release();
}
