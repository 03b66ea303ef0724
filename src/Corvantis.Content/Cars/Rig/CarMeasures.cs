namespace Corvantis.Content.Cars;

/// <summary>Where a car's parts are, with the origin on the road under its middle. Of a pair, the right-hand one is given.</summary>
public sealed record CarMeasures
{
    /// <summary>Width, height of the roof, length.</summary>
    public required Vector3 Size { get; init; }

    public required float FrontAxle { get; init; }

    public required float RearAxle { get; init; }

    /// <summary>From the middle of one tyre to that of the other.</summary>
    public required float Track { get; init; }

    public required float TyreRadius { get; init; }

    public required Vector3 HeadLamp { get; init; }

    public required Vector3 TailLamp { get; init; }

    /// <summary>The mouth of every pipe, on both sides.</summary>
    public required IReadOnlyList<Vector3> Exhausts { get; init; }
}
