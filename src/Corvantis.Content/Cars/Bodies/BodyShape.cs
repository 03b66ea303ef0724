namespace Corvantis.Content.Cars;

/// <summary>The proportions of a body, in metres, with z = 0 at its middle and y = 0 on the road.</summary>
internal sealed record BodyShape
{
    public required float Length { get; init; }
    public required float Width { get; init; }
    public required float FrontAxle { get; init; }
    public required float RearAxle { get; init; }
    public required float TyreRadius { get; init; }

    /// <summary>Height of the body's upper edge from tail to nose.</summary>
    public required Profile Shoulder { get; init; }
    public required CabinShape? Cabin { get; init; }

    public float Floor { get; init; } = .16f;
    public float TailFloor { get; init; } = .27f;

    /// <summary>How far the corners lie behind the tip of the nose, and ahead of the tip of the tail.</summary>
    public float NoseSweep { get; init; } = .28f;
    public float TailSweep { get; init; } = .16f;

    /// <summary>How far the top edges lean towards the middle; negative overhangs.</summary>
    public float NoseLean { get; init; } = .05f;
    public float TailLean { get; init; } = .02f;

    /// <summary>How much narrower each side is at the doors than at the wheels.</summary>
    public float Waist { get; init; } = .035f;

    /// <summary>Depth of the hollow in the doors.</summary>
    public float Scallop { get; init; } = .025f;

    /// <summary>How far the bonnet sinks between the front wings.</summary>
    public float Valley { get; init; }

    /// <summary>Height of the creased bulge down the bonnet; negative for a channel.</summary>
    public float Bulge { get; init; } = .014f;

    /// <summary>How far the boot lid sweeps up into a lip.</summary>
    public float Kick { get; init; }

    /// <summary>Strength of all creases and tucks: 1 for a car, little for a slab-sided bus.</summary>
    public float Sculpt { get; init; } = 1;

    public float TyreWidth => TyreRadius * WheelMaker.Width;
    public float Track => Width - TyreWidth + .04f;
}
