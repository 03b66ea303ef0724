namespace Corvantis.Game.Vehicle;

/// <summary>Two keys that make an axis from -1 to 1.</summary>
public readonly record struct KeyAxis(Key Negative, Key Positive)
{
    public float Value => (Controls.IsHeld(Positive) ? 1 : 0) - (Controls.IsHeld(Negative) ? 1 : 0);
}
