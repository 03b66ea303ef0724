namespace Corvantis.Engine.Animation;

/// <summary>A way from one clip (null: any other) to another, taken when all the conditions that it names hold.</summary>
public sealed record AnimatorTransition(string? From, string To)
{
    /// <summary>A trigger that must be set; taking the transition uses it up.</summary>
    public string? Trigger { get; init; }

    public (string Name, bool Value)? When { get; init; }

    /// <summary>Whether the clip must have played to its end.</summary>
    public bool AtEnd { get; init; }
}
