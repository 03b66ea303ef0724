/*
 * Steers nothing itself: each frame it switches AI_CarController and the car's canControl together
 * by the gap to the player, and near the goal it makes the body kinematic instead. Apart from
 * that, a touch starts a one-second routine that moves the player's car away unless contact ends
 * first.
 */
namespace Corvantis.Game.Race;

/// <summary>Makes the tutorial's opponent a good loser: it stays behind, stops short of the line and lets go of the player.</summary>
public sealed class AI_CarControllerTutorial : Component, ICollisionListener
{
    private const float StopBeforeFinish = 100;
    private const float StayBehind = 10;

    private ZWK_CarControllerV3 me = null!;
    private AI_CarController aiController = null!;
    private RigidBody rb = null!;

    private static ZWK_CarControllerV3 player => QV_GamePlayHandler.Instance.carController;

    private static SceneObject goal => QV_GamePlayHandler.Instance.meta;

    public void OnCollisionEnter(in Collision collision)
    {
        if (IsPlayer(collision))
        {
            StartRoutine(ResetPlayerCar(player.Transform));
        }
    }

    public void OnCollisionExit(in Collision collision)
    {
        if (IsPlayer(collision))
        {
            // The routine is stopped by its method name, so it must be started under that same
            // name.
            StopRoutine(nameof(ResetPlayerCar));
        }
    }

    protected override void Start()
    {
        me = Object.Require<ZWK_CarControllerV3>();
        aiController = Object.Require<AI_CarController>();
        rb = Object.Require<RigidBody>();
    }

    protected override void Update()
    {
        float z = me.COM.Position.Z;
        // This also holds past the goal, where the difference is negative.
        if (goal.Transform.Position.Z - z < StopBeforeFinish)
        {
            rb.IsKinematic = true;
            return;
        }

        bool drives = player.COM.Position.Z - z >= StayBehind;
        if (me.canControl != drives)
        {
            aiController.Enabled = me.canControl = drives;
        }

        if (!drives)
        {
            // Without canControl the driver's Update writes no pedals, so the brake has to be held
            // from here.
            me.brakeInput = 1;
        }
    }

    private static bool IsPlayer(in Collision collision) => collision.Other.Transform.Root == player.Transform;

    private IEnumerator<Wait> ResetPlayerCar(Transform car)
    {
        yield return Wait.Seconds(1);
        var (own, stuck) = (Transform.Position, car.Position);
        // With this car at X 2 and the player at X 1, the player lands at X -2, 3 ahead of this
        // car.
        car.SetPose(new(stuck.X - Scalar.Sign(own.X) * 3, stuck.Y + 3, own.Z + 3), Quaternion.Identity);
    }
}
