namespace Corvantis.Content.Scenes;

/// <summary>
/// The menu's notifications: a reminder two days after each visit, then every day, and the roulette's recharge. The
/// roulette object holds only its video's refresh time and the event of a used video, until the roulette itself is built.
/// </summary>
public static class MenuNotifications
{
    public static SceneObject Build()
    {
        var notifications = new Notifications();
        var roulette = new Roulette { videoRefreshHours = 4 };
        return new SceneObject("Notifications")
        {
            notifications,
            new SceneObject("Roulette") { roulette },
            new NotificationScheduler
            {
                notifications = notifications,
                roulette = roulette,
                comebackHours = 48,
                comebackRepeatHours = 24,
            },
        };
    }
}
