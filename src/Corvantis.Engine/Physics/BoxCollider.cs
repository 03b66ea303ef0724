/*
 * Supplies the box that the base class caches: setting Center or Size calls Resized, which has it
 * measured again on the next read.
 */
namespace Corvantis.Engine.Physics;

/// <summary>A box-shaped collider, measured in its object's own space.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            Resized();
        }
    }

    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            Resized();
        }
    } = Vector3.One;

    /// <summary>
    /// Abs keeps the extents positive under a mirrored scale: size 2 at scale -3 gives 3.
    /// </summary>
    private protected override OrientedBox Measure() =>
        new(Transform.TransformPoint(Center), Vector3.Abs(Size * Transform.WorldScale) / 2, Transform.Rotation);
}
