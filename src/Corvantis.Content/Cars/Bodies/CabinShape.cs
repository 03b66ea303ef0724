namespace Corvantis.Content.Cars;

/// <summary>The glasshouse, in metres. The last key of its roof line is the foot of the windscreen, the one before its top.</summary>
internal sealed record CabinShape(Profile Roof)
{
    /// <summary>Where the side glass ends at the rear, at its sill and at its top.</summary>
    public required (float Sill, float Top) SideGlassEnd { get; init; }

    /// <summary>From where to where a sloping rear window runs; none when the cabin ends in an upright tailgate.</summary>
    public (float From, float To)? RearGlass { get; init; }

    /// <summary>Where pillars divide the side glass, rearmost first.</summary>
    public float[] Pillars { get; init; } = [];

    /// <summary>How far the cabin's foot lies inside the body's side.</summary>
    public float Inset { get; init; } = .17f;

    /// <summary>How far the sides lean in for each metre of height.</summary>
    public float Lean { get; init; } = .36f;

    /// <summary>How much each side narrows towards the rear.</summary>
    public float Taper { get; init; } = .09f;

    /// <summary>How far a tailgate leans forwards for each metre of height.</summary>
    public float Rake { get; init; }

    /// <summary>How far the windscreen's edges lie behind its middle.</summary>
    public float Bow { get; init; } = .26f;
}
