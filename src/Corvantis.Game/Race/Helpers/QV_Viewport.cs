/*
 * Adopts the first car found when it has no target, and places the label from the next frame on.
 */
namespace Corvantis.Game.Race;

/// <summary>Keeps a label on the screen beside a car.</summary>
public sealed class QV_Viewport : Component
{
    public Transform? target;
    public bool leftSide;

    protected override void LateUpdate()
    {
        if (target == null)
        {
            target = World.Current.FindFirst<ZWK_CarControllerV3>()?.Transform;
        }
        else if (Camera.Main is { } camera)
        {
            // Offset along the world's X axis, so a turning car does not swing its label around.
            Transform.Position = camera.WorldToScreen(target.Position + (leftSide ? -Vector3.UnitX : Vector3.UnitX));
        }
    }
}
