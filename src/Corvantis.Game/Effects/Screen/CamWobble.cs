/*
 * Flips the projection's X axis once at start and inverts culling around each render, because
 * mirroring reverses the winding of triangles.
 */
namespace Corvantis.Game.Effects;

/// <summary>Mirrors its camera's picture left to right.</summary>
public sealed class CamWobble : Component, ICameraListener
{
    public void OnPreRender() => Rendering.Current.InvertCulling = true;

    public void OnPostRender() => Rendering.Current.InvertCulling = false;

    protected override void Start() => Object.Require<Camera>().Projection *= Matrix4x4.CreateScale(-1, 1, 1);
}
