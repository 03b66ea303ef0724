namespace Corvantis.Content.Effects;

/// <summary>Invisible gates across the road that switch the effects a car carries as it passes them.</summary>
public static class EffectGates
{
    /// <summary>A gate across the whole road at <paramref name="z"/> along a piece.</summary>
    /// <param name="on">Whether the effects play from here on, or stop.</param>
    public static SceneObject Across(float z, bool on) => new(on ? "Effects on" : "Effects off")
    {
        new BoxCollider { IsTrigger = true, Center = new(0, 2, z), Size = new(24, 6, 3) },
        new FXCheckpoint { efectos = on },
    };
}
