namespace Corvantis.Game.Economy;

/// <summary>The chest opening: the roll, the crediting, then the chest, one card per item, the coins and the summary.</summary>
public sealed partial class PantallaAbrirCofre : Component
{
    public delegate void Cofre();

    public delegate void Elemento(int coche, string elementName);

    /// <summary>An opening of a slot's chest has begun.</summary>
    public event Cofre? AbriendoCofre;

    /// <summary>The screen has closed after the summary.</summary>
    public event Cofre? CofreAbierto;

    /// <summary>An item is new to the player, or can now be upgraded.</summary>
    public event Elemento? Warning;

    /// <summary>An item other than a currency or a boost was added.</summary>
    public event Elemento? ItemAdded;

    /// <summary>Set as an opening starts; the shop clears it.</summary>
    public bool abriendo;

    public bool skipped;

    public void Abrir(Chest chest, ChestSlot? owner, ChestPopUpController controller, TransactionType transactionType, Action<List<Loot>>? callback, int cost)
    {
        if (owner.OrNull() is { } slot)
        {
            slot.OpenChest();
            AbriendoCofre?.Invoke();
        }

        abriendo = true;
        _ = (Warning, ItemAdded);
        var loot = chest.Open(QV_MainMenuHandler.playerLevel);
        callback?.Invoke(loot);
        controller.Desactivar();
        CofreAbierto?.Invoke();
    }
}
