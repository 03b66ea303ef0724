namespace Corvantis.Engine.Ui;

/// <summary>Where the pointer is, how far it moved in this frame and where it was pressed, in window pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, Vector2 PressPosition = default)
{
    /// <summary>Notches of the wheel; positive is away from the player.</summary>
    public float Wheel { get; init; }

    /// <summary>The press was taken away rather than let go: by a list that began to scroll, or because input went off.</summary>
    public bool IsCancelled { get; init; }
}
