namespace Corvantis.Game.Frontend;

/// <summary>Shows and hides another object along with this one.</summary>
public sealed class DesactivarConmigo : Component
{
    public SceneObject other = null!;

    protected override void OnEnable() => other.Active = true;

    protected override void OnDisable() => other.OrNull()?.Active = false;
}
