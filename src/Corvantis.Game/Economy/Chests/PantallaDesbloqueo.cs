namespace Corvantis.Game.Economy;

/// <summary>A chest's info: its name, cash, parts and the buttons that unlock, buy or open it.</summary>
public sealed partial class PantallaDesbloqueo : Component
{
    /// <summary>The label and icon of the unlock button, which the shop sets for its purchase view.</summary>
    public Text? textDesbloquear;

    public Image? imageDesbloquear;

    public Chest? comprando;

    public void ComprarCofre(Chest chest, ChestPopUpController controller) => comprando = chest;

    public void MostrarInfo(Chest chest, ChestSlot owner, ChestPopUpController controller, bool showHC)
    {
    }

    public void OcultarInfo() => Object.Active = false;

    public void Desactivar() => Object.Active = false;
}
