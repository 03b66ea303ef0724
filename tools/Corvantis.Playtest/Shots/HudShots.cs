/*
 * Plays races with a robot driver and saves pictures of the screen at chosen moments. Race wraps
 * each entry in a Shot whose action builds the RaceTrial, so no race exists until that action is
 * called with a session. From there the entry runs for a fixed time or waits for a condition, then
 * saves under names that begin with "hud-".
 */
namespace Corvantis.Playtest;

/// <summary>The dashboard in each race type and city, the duel marker, near-miss labels, countdown, pause menu and extra-time offer.</summary>
internal static class HudShots
{
    public static IEnumerable<Shot> All =>
    [
        Race("hud-one-way", new(1), (session, trial) =>
        {
            trial.Run(6);
            session.Save("hud-one-way");
            // Near misses from the first six seconds are already in the count, so the wait below
            // is for a rise above it: with 2 here it ends at 3, just as a new label is due.
            int before = trial.Race.playerHandler.nearMisses;
            session.Game.RunUntil(() => trial.Race.playerHandler.nearMisses > before, 60);
            session.Game.Run(0.25f);
            session.Save("hud-near-miss");
        }),
        Race("hud-countdown", new(0), (session, trial) =>
        {
            session.Game.RunUntil(() => Time.Scale > 0);
            session.Game.Run(1.2f);
            session.Save("hud-countdown");
        }),
        Race("hud-time-attack", new(9), (session, trial) =>
        {
            trial.Run(12);
            session.Save("hud-time-attack");
        }),
        Race("hud-two-way", new(30), (session, trial) =>
        {
            trial.Run(12);
            session.Save("hud-two-way");
        }),
        Race("hud-collect", new(2), (session, trial) =>
        {
            trial.Run(10);
            session.Save("hud-collect");
        }),
        Race("hud-duel", new(13), (session, trial) =>
        {
            trial.Run(9);
            session.Save("hud-duel");
            // Carries on the same race, so the second picture comes after 9 + 12 = 21 seconds of
            // running.
            trial.Run(12);
            session.Save("hud-duel-later");
        }),
        Race("hud-pause", new(27), (session, trial) =>
        {
            trial.Run(7);
            PauseSwitch.Pause();
            session.Game.Run(0.5f);
            session.Save("hud-pause");

            // The pause menu's box switches the camera's lens off behind it.
            session.Game.Click("Screen effect");
            session.Game.Run(0.2f);
            session.Save("hud-pause-lens-off");
        }),
        Race("hud-extra-time", new(1), (session, trial) =>
        {
            trial.Run(8);

            // The robot would answer the offer at once.
            session.Game.World.FindFirst<Robot>()!.Dismiss();
            // Emptied only once the robot is gone, then followed by a second of play in which the
            // offer can come up.
            trial.Race.playerHandler.timeLeft = 0;
            session.Game.Run(1);
            session.Save("hud-extra-time");
        }),
    ];

    private static Shot Race(string name, RaceEntry entry, Action<PhotoSession, RaceTrial> play) =>
        new(name, session => play(session, new(session.Game, entry, new GoodDriver())));
}
