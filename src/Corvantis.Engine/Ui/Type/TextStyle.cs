namespace Corvantis.Engine.Ui;

/// <summary>A way of setting type. Sizes are in canvas units.</summary>
public sealed record TextStyle(Font Font, float Size)
{
    /// <summary>Extra room after each character.</summary>
    public float Tracking { get; init; }

    /// <summary>The height of a line, as a multiple of the size.</summary>
    public float LineSpacing { get; init; } = 1.2f;

    public bool Capitals { get; init; }

    /// <summary>Gives every digit the same width, so that a changing number does not jitter.</summary>
    public bool FixedDigits { get; init; }

    /// <summary>Breaks lines between words. Text that does not wrap, or still does not fit, is set smaller.</summary>
    public bool Wraps { get; init; }

    /// <summary>A copy in this colour behind the text.</summary>
    public Color Shadow { get; init; }

    public Vector2 ShadowOffset { get; init; } = new(0, -2);
}
