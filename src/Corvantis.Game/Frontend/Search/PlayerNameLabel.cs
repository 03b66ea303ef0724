namespace Corvantis.Game.Frontend;

/// <summary>Writes the player's name into its label whenever it is shown, and again as soon as the name changes.</summary>
public sealed class PlayerNameLabel : Component
{
    public required Text label;

    protected override void OnEnable() => label.Value = DatosPerfil.Instance.NombreUsuario;

    protected override void Update() => label.Set(DatosPerfil.Instance.NombreUsuario);
}
