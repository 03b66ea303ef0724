namespace Corvantis.Content.Scenes;

/// <summary>The menu's notifications: a reminder two days after each visit, then every day, and the roulette's recharge.</summary>
public static class MenuNotifications
{
    public static SceneObject Build(Roulette roulette)
    {
        var notifications = new Notifications();
        return new SceneObject("Notifications")
        {
            notifications,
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
