namespace Corvantis.Game.Effects;

/// <summary>Marks a trigger that switches the effects of a passing <see cref="ControlEfectos"/> on or off.</summary>
public sealed class FXCheckpoint : Component
{
    public bool efectos;
}
