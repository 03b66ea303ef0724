/*
 * Drives races with a robot and photographs events on the road, such as the finish, a pickup or a
 * crash. Most entries go through Race, which builds the trial when the shot is played. Their
 * moments are found by watching the race's own state, such as the distance to an object, a counter
 * or a flag, and short fixed runs then follow the effect that comes after.
 */
namespace Corvantis.Playtest;

/// <summary>The road as the player sees it, with the good robot at the keys.</summary>
internal static class RaceShots
{
    public static IEnumerable<Shot> All =>
    [
        Race("race-duel", new(3), (session, trial) =>
        {
            trial.Run(1.1f);
            session.Save("race-duel-start");
            trial.Run(2.6f);
            session.Save("race-duel-countdown");
            trial.Run(3);
            session.Save("race-duel-nitro");

            // The same moment without the camera's colour pass, to show what the pass adds.
            var lens = World.Current.FindAll<TogglePostFX>().Single();
            // Saving draws the scene without playing a frame, so both pictures show the same
            // instant. The second call switches the pass back.
            lens.Cambia();
            session.Save("race-duel-nitro-plain");
            lens.Cambia();
        }),
        Race("race-finish", new(6), (session, trial) =>
        {
            // Stops while the line is still 22 units off, before RunToEnd carries the car over it.
            session.Game.RunUntil(() => Ahead(trial, trial.Race.meta) < 22, 90);
            session.Save("race-finish-line");
            trial.RunToEnd();
            session.Game.Run(0.6f);
            session.Save("race-finish-confetti");
            session.Game.Run(9);
            session.Save("race-finish-orbit");
        }),
        Race("race-bridge", new(3), (session, trial) =>
        {
            // The player's car carries the spray; the gates on the bridge switch it.
            var gusts = trial.Race.player.GetInChildren<ControlEfectos>()!;
            // Waits for the gate to set the flag, then gives the spray 1.2 seconds to build up.
            session.Game.RunUntil(() => gusts.setTo, 120);
            session.Game.Run(1.2f);
            session.Save("race-bridge-spray");
        }),
        Race("race-near-miss", new(30), (session, trial) =>
        {
            // The sparks of a near miss on their way to the nitro bar.
            session.Game.RunUntil(() => trial.Race.playerHandler.nearMisses > 0, 90);
            session.Game.Run(0.3f);
            session.Save("race-near-miss-sparks");
            session.Game.Run(0.4f);
            session.Save("race-near-miss-landing");
        }),
        Race("race-pickup", new(7), (session, trial) =>
        {
            // The second pickup, counted from zero. Its object is held from here on, so all three
            // pictures follow the same one.
            var pickup = trial.Race.Pickups[1].Object;
            session.Game.RunUntil(() => Ahead(trial, pickup) < 90);
            session.Save("race-pickup-far");
            session.Game.RunUntil(() => Ahead(trial, pickup) < 9);
            session.Save("race-pickup-near");
            session.Game.Run(0.3f);
            session.Save("race-pickup-taken");
        }),
        Race("race-two-way", new(30), (session, trial) =>
        {
            trial.Run(25);
            session.Save("race-two-way");
        }),
        new("race-crash", session =>
        {
            var trial = new RaceTrial(session.Game, new(47), new GoodDriver());
            trial.Run(20);
            // With the robot gone, the held key keeps the car going with nobody steering, until
            // the first collision is recorded. The robot has to go first, as it would go on
            // driving.
            session.Game.World.FindFirst<Robot>()!.Dismiss();
            session.Game.Hold(Key.Up);
            session.Game.RunUntil(() => trial.Race.playerHandler.collisions.Count > 0, 60);
            session.Game.Run(0.12f);
            session.Save("race-crash");
            session.Game.Run(0.5f);
            session.Save("race-crash-after");
        }),
    ];

    /// <summary>
    /// The trial is made inside the action, so listing the shots starts no race, and each play gets
    /// a new driver.
    /// </summary>
    private static Shot Race(string name, RaceEntry entry, Action<PhotoSession, RaceTrial> play) =>
        new(name, session => play(session, new(session.Game, entry, new GoodDriver())));

    /// <summary>
    /// Distance along the road, which runs along Z: an object at 500 with the car at 478 gives 22.
    /// It turns negative once the car has passed, so a wait for "less than" also ends if a frame
    /// jumps over the limit.
    /// </summary>
    private static float Ahead(RaceTrial trial, SceneObject thing) => thing.Transform.Position.Z - trial.Race.player.Transform.Position.Z;
}
