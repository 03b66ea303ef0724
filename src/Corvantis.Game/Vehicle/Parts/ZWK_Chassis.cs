/*
 * Leans the body in one of two ways, chosen in Start: a joint from the settings connects this
 * transform to the car's rigid body, or FixedUpdate turns the transform itself. The field rigid is
 * set only for the second way, so its null also keeps FixedUpdate idle in the menu or without a
 * car.
 */
namespace Corvantis.Game.Vehicle;

/// <summary>Leans a car's body as it turns and pitches. It is inert in the menu.</summary>
public sealed class ZWK_Chassis : Component
{
    private const float SteepestLean = 3;

    private RigidBody? rigid;
    private float chassisVerticalLean, chassisHorizontalLean;
    private float verticalLean, horizontalLean;

    protected override void Start()
    {
        if (QV_MainMenuHandler.Instantiated || Object.GetInParents<ZWK_CarControllerV3>() is not { } car)
        {
            return;
        }

        (chassisVerticalLean, chassisHorizontalLean) = (car.chassisVerticalLean, car.chassisHorizontalLean);
        var settings = ZWK_Settings.Instance;
        if (settings.dontUseChassisJoint || settings.chassisJoint is null)
        {
            rigid = car.rigid;
            return;
        }

        var joint = settings.chassisJoint.Build();
        joint.Require<ChassisJoint>().Connect(car.rigid, Transform);
        car.Object.Add(joint);
    }

    protected override void FixedUpdate()
    {
        if (rigid == null)
        {
            return;
        }

        // Negative when rolling backwards, so that the same yaw leans the body the other way.
        float heading = Scalar.Sign(Vector3.Dot(rigid.Velocity, rigid.Transform.Forward));
        float turning = Transform.InverseTransformDirection(rigid.AngularVelocity).Y;
        verticalLean = Eased(verticalLean, rigid.AngularVelocity.X * chassisVerticalLean);
        horizontalLean = Eased(horizontalLean, turning * heading * chassisHorizontalLean);
        if (float.IsFinite(verticalLean + horizontalLean))
        {
            Transform.LocalEulerAngles = new(verticalLean, 0, horizontalLean);
        }
    }

    /// <summary>
    /// Covers 3 times the step of the gap: at 0.02 s, from 0 towards 10 gives 0.6. A far target
    /// still stops at 3 degrees.
    /// </summary>
    private static float Eased(float lean, float target) =>
        Scalar.Clamp(Scalar.Lerp(lean, target, Time.FixedDelta * 3), -SteepestLean, SteepestLean);
}
