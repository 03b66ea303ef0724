namespace Corvantis.Platform.Notifications;

/// <summary>A notification to show after a delay, once or repeatedly.</summary>
public sealed record NotificationRequest(int Id, TimeSpan Delay, string Title, string Message, NotificationLook Look)
{
    /// <summary>False lets the device batch it with others.</summary>
    public bool Exact { get; init; } = true;

    public TimeSpan? RepeatInterval { get; init; }
}

/// <summary>How a notification looks and sounds. A device uses what it can of this.</summary>
public sealed record NotificationLook(string SmallIcon, string LargeIcon)
{
    public bool Sound { get; init; }
    public string? CustomSound { get; init; }
    public bool Vibrate { get; init; }
    public bool Light { get; init; }
    public int LightOnMs { get; init; }
    public int LightOffMs { get; init; }
    public Color LightColor { get; init; }
}
