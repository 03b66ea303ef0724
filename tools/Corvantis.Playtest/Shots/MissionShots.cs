/*
 * Photographs the missions screen and the messages of a level-up, each from progress written
 * before the menu is reached. The Setup of a shot and its steps belong together: the missions on
 * show, the bar and the messages waited for all follow from the saved level, experience and wins.
 * A change to those numbers can therefore leave a click or a wait without its target.
 */
namespace Corvantis.Playtest;

/// <summary>The missions screen with a mission chosen, a locked one, the level bar filling, and the level-up messages.</summary>
internal static class MissionShots
{
    public static IEnumerable<Shot> All =>
    [
        new("mission-select", session =>
        {
            MenuStart.ReachMenu(session.Game);
            MenuStart.OpenMissions(session.Game);
            session.Game.Run(1.5f);
            session.Save("mission-select");
            session.Game.Click("Mission 3");
            session.Game.Run(0.4f);
            session.Save("mission-details");
            // Scrolls the list with the pointer over it, then lets it settle for a second before
            // the picture.
            session.Game.Scroll(new(400, 400), -6);
            session.Game.Run(1f);
            session.Save("mission-locked");
        })
        {
            Setup = MenuStart.After(() =>
            {
                MenuStart.Won(12, extraGoals: 5);
                DataSaver.Instance.UpdateInt("PlayerLevel", 3);
                DataSaver.Instance.UpdateInt("PlayerExp", 3);
                DataSaver.Instance.UpdateFloat("BestScoreStage2", 41.27f);
                Prefs.SetInt("Played_Mission_0", 1);
                Prefs.SetInt("Played_Mission_1", 1);
                DataSaver.Instance.UpdateInt("LastStageplayed", 2);
            }),
        },
        new("mission-levelup", session =>
        {
            MenuStart.ReachMenu(session.Game);
            // A fixed time, not a condition, catches the bar on its way before the first message
            // is waited for.
            session.Game.Run(1.6f);
            session.Save("mission-level-bar");
            session.Game.RunUntil(() => PopupMensajes.Instance.panelFondo.Active, 20);
            session.Game.Run(0.5f);
            session.Save("mission-level-up");
            session.Game.Click("Accept");
            // The second message uses the same panel as the first, so it can be waited for only
            // after the first is accepted.
            session.Game.RunUntil(() => PopupMensajes.Instance.panelFondo.Active, 5);
            session.Game.Run(0.5f);
            session.Save("mission-new-city");
        })
        {
            Setup = MenuStart.After(() =>
            {
                MenuStart.Won(9);
                DataSaver.Instance.UpdateInt("PlayerLevel", 2);
                DataSaver.Instance.UpdateInt("PlayerExp", 4);
                // The point just gained is stored apart from the level and experience above, and
                // together they must lead to a level-up, or the wait for the message runs out
                // after 20 seconds.
                Prefs.SetInt("ExpGanada", 1);
            }),
        },
    ];
}
