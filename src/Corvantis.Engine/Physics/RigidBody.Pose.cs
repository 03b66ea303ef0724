namespace Corvantis.Engine.Physics;

// The simulated pose, and the transform that shows it: exact during fixed steps, interpolated between them.
public sealed partial class RigidBody
{
    private Vector3 position, previousPosition, shownPosition;
    private Quaternion rotation = Quaternion.Identity, previousRotation, shownRotation;

    /// <summary>Where the last step left the body; between steps its transform trails a little behind.</summary>
    public Vector3 Position
    {
        get
        {
            PickUpMove();
            return position;
        }
        set => Transform.Position += value - Position;
    }

    public Quaternion Rotation
    {
        get
        {
            PickUpMove();
            return rotation;
        }
        set => Transform.Rotation = value;
    }

    internal Vector3 WorldCenterOfMass => position + rotation.Rotate(CenterOfMass);

    /// <summary>Shows the body part of the way from its pose before the last step (0) to its present one (1).</summary>
    internal void Show(float progress)
    {
        PickUpMove();
        if (progress >= 1 || (previousPosition == position && previousRotation == rotation))
        {
            Place(position, rotation);
        }
        else
        {
            Place(Vector3.Lerp(previousPosition, position, progress), Quaternion.Slerp(previousRotation, rotation, progress));
        }
    }

    private void Place(Vector3 newPosition, Quaternion newRotation)
    {
        if (newPosition == shownPosition && newRotation == shownRotation)
        {
            return;
        }

        Transform.SetPose(newPosition, newRotation);
        (shownPosition, shownRotation) = (Transform.Position, Transform.Rotation);
    }

    private void TakePoseFromTransform()
    {
        position = previousPosition = shownPosition = Transform.Position;
        rotation = previousRotation = shownRotation = Transform.Rotation;
        wasMoved = true;
    }

    private void PickUpMove()
    {
        if (Transform.Position != shownPosition)
        {
            // Both ends of the interpolation move alike, so shifting the whole world shows no jolt.
            var now = Transform.Position;
            position = now + (position - shownPosition);
            previousPosition = now + (previousPosition - shownPosition);
            foreach (var wheel in Wheels)
            {
                wheel.MoveContact(now - shownPosition);
            }

            shownPosition = now;
            wasMoved = true;
        }

        if (Transform.Rotation != shownRotation)
        {
            rotation = previousRotation = shownRotation = Transform.Rotation;
            wasMoved = true;
        }
    }
}
