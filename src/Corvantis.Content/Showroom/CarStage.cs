namespace Corvantis.Content.Showroom;

/// <summary>A place where the menu shows a car: its scenery and light, where the car stands and where to look at it from.</summary>
public abstract class CarStage
{
    /// <summary>The vertical field of view that <see cref="CameraPose"/> is composed for.</summary>
    public float FieldOfView { get; protected init; } = 28;

    public float Far { get; protected init; } = 60;

    /// <summary>Dormant, and already at its place in the world.</summary>
    public SceneObject Root { get; }

    /// <summary>On the floor, which is solid, with +z where the car's nose should point.</summary>
    public Transform CarSpot { get; }

    public Transform CameraPose { get; }

    public Atmosphere Atmosphere { get; }

    protected CarStage(SceneObject root, Atmosphere atmosphere, Vector3 carSpot, float carHeading, Vector3 eye, Vector3 focus)
    {
        (Root, Atmosphere) = (root, atmosphere);
        CarSpot = root.Add(new SceneObject("Car spot") { At = carSpot, Turned = new(0, carHeading, 0) }).Transform;
        CameraPose = root.Add(new SceneObject("Camera pose") { At = eye }).Transform;
        CameraPose.LocalRotation = Quaternion.LookRotation(focus - eye);
        root.Add(new SceneObject("Ground") { new BoxCollider { Center = carSpot - Vector3.UnitY / 2, Size = new(16, 1, 16) } });
    }

    /// <summary>Puts a camera at the pose and gives it this stage's lens and light.</summary>
    public void Aim(Camera camera)
    {
        camera.Transform.SetPose(CameraPose.Position, CameraPose.Rotation);
        (camera.FieldOfView, camera.Far, camera.Atmosphere, camera.Clear) = (FieldOfView, Far, Atmosphere, CameraClear.Sky);
    }
}
