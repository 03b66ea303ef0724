/*
 * Locks or unlocks the name field, and overwrites whatever was typed with the name the profile
 * holds.
 */
namespace Corvantis.Game.Frontend;

/// <summary>The profile panel's name field.</summary>
public sealed class PanelDatosUsuario : Component
{
    public required InputField nombreUsuario;

    public void CambiarNombreEnable(bool on) => nombreUsuario.Interactable = on;

    public void DevolverNombreUsuario() => nombreUsuario.Value = DatosPerfil.Instance.NombreUsuario;
}
