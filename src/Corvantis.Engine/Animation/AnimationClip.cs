namespace Corvantis.Engine.Animation;

/// <summary>A named movement: <paramref name="Pose"/> is given the seconds since it began and sets whatever it animates.</summary>
public sealed record AnimationClip(string Name, float Length, Action<float> Pose)
{
    public bool Loop { get; init; }

    /// <summary>Calls made when playing reaches their time, in every pass.</summary>
    public (float Time, Action Raise)[] Events { get; init; } = [];
}
