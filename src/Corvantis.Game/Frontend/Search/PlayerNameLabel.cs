namespace Corvantis.Game.Frontend;

/// <summary>Writes the player's name, as it is at this moment, whenever its label is shown.</summary>
public sealed class PlayerNameLabel : Component
{
    public required Text label;

    protected override void OnEnable() => label.Value = DatosPerfil.Instance.NombreUsuario;
}
