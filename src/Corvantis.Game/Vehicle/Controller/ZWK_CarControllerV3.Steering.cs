/*
 * Bends the car's motion towards where its wheels point, by forces and velocity changes added to
 * what the tyres do. FixedUpdate runs SteerHelper, then TractionHelper, then HighwayBraking, so
 * the traction step already sees the velocity that the steering step turned. The highway pushes
 * act along the world's axes and not the car's, so they count on a road that runs along Z.
 */
namespace Corvantis.Game.Vehicle;

// Steering lock by speed, and the helpers that make a car go where it points.
public sealed partial class ZWK_CarControllerV3
{
    /// <summary>The lock now, in degrees: as authored at rest, narrowing to the high-speed one.</summary>
    public float steerAngle = 40;
    public float highspeedsteerAngle = 10;
    public float highspeedsteerAngleAtspeed = 80;

    public bool steeringHelper = true;
    public bool tractionHelper = true;
    public float steerHelperLinearVelStrength = 0.1f;
    public float steerHelperAngularVelStrength = 0.5f;
    public float tractionHelperStrength = 0.5f;

    /// <summary>The race gives this to the player's car alone, and with it the highway helpers.</summary>
    public QV_RoadPooling? roadPooling;
    public bool useHelpersForHighway = true;
    public float highwaySteeringHelper, highwayBrakingHelper;

    private Transform? velocityDirection, steeringDirection;
    private float orgSteerAngle, oldRotation;

    private void SteerHelper()
    {
        steeringDirection ??= NewPointer("Steering Direction");
        velocityDirection ??= NewPointer("Velocity Direction");
        foreach (var wheel in allWheelColliders)
        {
            // One wheel off the ground stops all of this help, and oldRotation then keeps the yaw
            // of the last fully grounded step.
            if (!wheel.wheelCollider.IsGrounded)
            {
                return;
            }
        }

        TurnAsSteered(velocityDirection, steeringDirection);

        float yaw = Transform.EulerAngles.Y;
        // A jump of 10° or more, such as the wrap from 360 to 0 or a turn made in the air, must
        // not swing the velocity. Below that, a change of 4° at strength 0.1 turns it by 0.2°.
        if (MathF.Abs(oldRotation - yaw) < 10)
        {
            float turn = (yaw - oldRotation) * steerHelperLinearVelStrength * 0.5f;
            rigid.Velocity = Quaternion.AngleAxis(turn, Vector3.Up).Rotate(rigid.Velocity);
        }

        oldRotation = yaw;
        if (!isAIPlayer)
        {
            rigid.AddForce(Vector3.Right * (steerInput * highwaySteeringHelper / 10), ForceMode.VelocityChange);
        }
    }

    /// <summary>Nudges the car's rate of turn towards the one that the front wheels ask for.</summary>
    private void TurnAsSteered(Transform turning, Transform steered)
    {
        // The clamp fades the yaw rate out near a standstill and flips its sign in reverse, where
        // the same lock turns the car the other way.
        float velocityAngle = rigid.AngularVelocity.Y * Scalar.Clamp(ForwardVelocity, -1, 1) * Scalar.RadToDeg;
        var wanted = Quaternion.AngleAxis(Scalar.Clamp(velocityAngle / 3, -45, 45), Vector3.Up);
        turning.LocalRotation = Quaternion.SlerpClamped(turning.LocalRotation, wanted, Time.FixedDelta * 20);
        steered.LocalRotation = Quaternion.AngleAxis(FrontLeftWheelCollider.wheelCollider.SteerAngle, Vector3.Up);

        // Y of a pure yaw quaternion is the sine of half its angle, hence the arcsine and the 2. A
        // shortfall of 10° at strength 0.5 and forward velocity 10 gives a nudge of 0.1 rad/s.
        float shortfall = 2 * Scalar.RadToDeg * (MathF.Asin(steered.LocalRotation.Y) - MathF.Asin(turning.LocalRotation.Y));
        float nudge = steerHelperAngularVelStrength * shortfall * Scalar.Clamp(ForwardVelocity, -10, 10) / 500;
        rigid.AddRelativeTorque(Vector3.Up * nudge, ForceMode.VelocityChange);
    }

    private Transform NewPointer(string name) => Object.Add(new SceneObject(name) { Scaled = new(0.1f, 0.1f, 3) }).Transform;

    /// <summary>Loosens the front tyres while they are steered against the slide.</summary>
    private void TractionHelper()
    {
        var up = Transform.Up;
        var travel = (rigid.Velocity - up * Vector3.Dot(rigid.Velocity, up)).Normalized;
        // Rounding could carry the product just past 1, where the arcsine is NaN.
        float slide = -MathF.Asin(Scalar.Clamp(Vector3.Dot(Vector3.Cross(Transform.Forward, travel), up), -1, 1));
        // Strength 0.5 at a yaw rate of 0.8 rad/s leaves a stiffness of 0.6.
        float loosened = 1 - Scalar.Clamp01(tractionHelperStrength * MathF.Abs(rigid.AngularVelocity.Y));
        foreach (var wheel in (ReadOnlySpan<ZWK_WheelCollider>)[FrontLeftWheelCollider, FrontRightWheelCollider])
        {
            wheel.tractionHelpedSidewaysStiffness = slide * wheel.wheelCollider.SteerAngle >= 0 ? 1 : loosened;
        }
    }

    private void HighwayBraking()
    {
        if (!useHelpersForHighway || roadPooling == null || speed <= 25)
        {
            return;
        }

        // Full brake with a helper of 3 slows the car by 6 m/s², whatever its mass.
        rigid.AddForce(-Vector3.Forward * (brakeInput * highwayBrakingHelper * 2), ForceMode.Acceleration);
        if (brakeInput > 0)
        {
            TrailsLuces?.Active = true;
            SwitchLightTrails(false);
        }
        else if (!usandoNoS)
        {
            TrailsLuces?.Active = false;
        }
    }
}
