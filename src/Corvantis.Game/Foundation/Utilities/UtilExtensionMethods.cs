/*
 * Replaces one part of a transform and leaves the rest alone, except for the full reset. Flips
 * multiply the local scale, so flipping the same axis twice restores it. The position setters copy
 * the whole vector with one coordinate changed and assign it back.
 */
namespace Corvantis.Game.Foundation;

/// <summary>Changes to one aspect of a transform.</summary>
public static class UtilExtensionMethods
{
    /// <summary>
    /// Position is in world space while rotation and scale are local: a child goes to the world's
    /// origin but takes its parent's rotation.
    /// </summary>
    public static void ResetTransform(this Transform transform) =>
        (transform.Position, transform.LocalRotation, transform.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static void FlipXScale(this Transform transform) => transform.LocalScale *= new Vector3(-1, 1, 1);

    public static void FlipYScale(this Transform transform) => transform.LocalScale *= new Vector3(1, -1, 1);

    public static void FlipZScale(this Transform transform) => transform.LocalScale *= new Vector3(1, 1, -1);

    public static void SetXPosition(this Transform transform, float value) => transform.Position = transform.Position with { X = value };

    public static void SetYPosition(this Transform transform, float value) => transform.Position = transform.Position with { Y = value };

    public static void SetZPosition(this Transform transform, float value) => transform.Position = transform.Position with { Z = value };
}
