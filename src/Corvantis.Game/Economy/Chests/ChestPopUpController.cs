using System.Globalization;

namespace Corvantis.Game.Economy;

/// <summary>The menu's one front for chests: every chest is opened through it, and it shows a chest's info and its purchase.</summary>
public sealed partial class ChestPopUpController : SingletonBehaviour<ChestPopUpController>
{
    /// <summary>The pop-up's root, shown while any chest screen is.</summary>
    public SceneObject panel = null!;

    public PantallaDesbloqueo panelDesbloqueo = null!;
    public PantallaAbrirCofre panelAbrir = null!;

    /// <summary>A burst that the timed slots take over when a chest arrives in them.</summary>
    public SceneObject? confeti;

    public ParticleSystem? softCoinParticles;
    public ParticleSystem? hardCoinParticles;
    public MoveSplineVertex? moveSCSpline;
    public MoveSplineVertex? moveHCSpline;

    public Inventory invent => Inventory.Instance;

    /// <summary>Opens a chest: the roll, the crediting, the show. The callback gets the loot before any of it is shown.</summary>
    public void AbrirCofre(Chest chest, TransactionType transactionType, ChestSlot? owner, Action<List<Loot>>? callback, int cost)
    {
        panel.Active = true;
        panelAbrir.Object.Active = true;
        panelAbrir.Abrir(chest, owner, this, transactionType, callback, cost);
    }

    /// <summary>The shop's view of a chest that has been paid for.</summary>
    public void ComprarCofre(Chest chest)
    {
        panel.Active = true;
        panelDesbloqueo.ComprarCofre(chest, this);
    }

    /// <summary>A timed slot's chest: what it holds and how to unlock it.</summary>
    public void InfoCofre(Chest chest, ChestSlot owner)
    {
        panel.Active = true;
        panelDesbloqueo.MostrarInfo(chest, owner, this, false);
    }

    /// <summary>The same view as <see cref="InfoCofre"/>, which for an unlocking chest offers to open it with gold bars.</summary>
    public void AbrirConHardCoin(Chest chest, ChestSlot owner)
    {
        panel.Active = true;
        panelDesbloqueo.MostrarInfo(chest, owner, this, true);
    }

    public void Volver()
    {
        panel.Active = false;
        panelDesbloqueo.OcultarInfo();
    }

    /// <summary>Closes the pop-up and shows the wallets' true amounts.</summary>
    public void Desactivar()
    {
        panel.Active = false;
        if (QV_MainMenuHandler.Instantiated)
        {
            var hub = QV_MainMenuHandler.Instance;
            hub.currency?.Value = Amounts.Format(invent.softCoin.Amount);
            hub.hardCoins?.Value = Amounts.Format(invent.hardCoin.Amount);
        }
    }
}
