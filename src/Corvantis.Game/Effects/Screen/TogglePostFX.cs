namespace Corvantis.Game.Effects;

/// <summary>A button's switch for the full-screen pass.</summary>
public sealed class TogglePostFX : Component
{
    public PostProceso_Brelvo pfx = null!;

    public void Cambia() => pfx.Enabled = !pfx.Enabled;
}
