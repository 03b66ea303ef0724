using System.Globalization;

namespace Corvantis.Game.Economy;

/// <summary>A chest's info: its name, cash and parts, and the buttons that buy it, start its unlock or open it.</summary>
public sealed partial class PantallaDesbloqueo : Component
{
    /// <summary>The 3D chest, dressed in the chest's material.</summary>
    public SceneObject? cofre;

    public Text nombreCofre = null!;
    public Text desbloqueo = null!;
    public Button botonDesbloquear = null!;
    public Button botonAbrirYa = null!;
    public Button botonVerVideo = null!;
    public Button botonAbierto = null!;
    public Text dinero = null!;
    public Text contenido = null!;
    public Text costeDesbloquear = null!;

    /// <summary>The label and icon of the unlock button, which the shop sets for its purchase view.</summary>
    public Text? textDesbloquear;

    public Image? imageDesbloquear;

    public SceneObject? reloj;
    public bool acelerarConVideos;

    /// <summary>The chest of the purchase view.</summary>
    public Chest? comprando;

    public bool unlocked;
    public bool activo;

    private ChestSlot? _owner;

    /// <summary>The chest shown, in either view.</summary>
    public Chest? Shown { get; private set; }

    public AdManager adManager => AdManager.Instance;

    /// <summary>The purchase view: the unlock button closes the panel and opens the bought chest.</summary>
    public void ComprarCofre(Chest chest, ChestPopUpController controller)
    {
        _owner = null;
        Object.Active = true;
        Shown = chest;
        nombreCofre.Value = Localiser.Text("^" + chest.Name);
        desbloqueo.Value = "";
        dinero.Value = CantidadDinero(chest);
        cofre.OrNull()?.PutMaterial(chest.material);
        contenido.Value = CalcularContenido(chest);
        reloj.OrNull()?.Active = false;
        botonDesbloquear.Object.Active = true;
        botonDesbloquear.Clicked.Clear();
        comprando = chest;
        botonDesbloquear.Clicked.Add(Desactivar);
        botonAbrirYa.Object.Active = false;
        botonVerVideo.Object.Active = false;
        botonAbierto.Object.Active = false;
        botonDesbloquear.Clicked.Add(Comprar);
    }

    public void Comprar() => ChestPopUpController.Instance.AbrirCofre(comprando!, TransactionType.BUY, null, null, 0);

    public void OcultarInfo()
    {
        Object.Active = false;
        botonAbrirYa.Clicked.Clear();
        botonAbrirYa.Object.Active = false;
        botonDesbloquear.Clicked.Clear();
        botonDesbloquear.Object.Active = false;
        botonAbierto.Clicked.Clear();
        botonAbierto.Object.Active = false;
    }

    public void BotonAbrir()
    {
        _owner.OrNull()?.UnlockedClick();
        OcultarInfo();
    }

    public void Desactivar() => Object.Active = false;

    /// <summary>What the chest's amounts are multiplied by at the player's level, as its roll does: 1 for a chest that does not scale.</summary>
    private static int LevelFactor(Chest chest) => chest.ScaleWithLevel ? QV_MainMenuHandler.playerLevel + 2 : 1;

    /// <summary>The cash the chest pays at the player's level: scaled only when the chest scales.</summary>
    public static string CantidadDinero(Chest chest)
    {
        int factor = LevelFactor(chest);
        long least = (long)factor * chest.GoldBase.rangeStart, most = (long)factor * chest.GoldBase.rangeEnd;
        return Amounts.Format(least) + "-" + Amounts.Format(most);
    }

    /// <summary>How many parts the chest holds: the sure ones at least, every one at most; scaled, as its cash is, only when the chest scales.</summary>
    public static string CalcularContenido(Chest chest)
    {
        int factor = LevelFactor(chest);
        float least = 0, most = 0;
        foreach (var entry in chest.Content)
        {
            if (entry.LootTable.rarity.Name.Contains("Coins", StringComparison.Ordinal))
            {
                continue;
            }

            bool levelled = entry.LootTable.elements is [{ HasLevel: true }, ..];
            float entryLeast = levelled ? factor * entry.Amount.rangeStart : 1;
            float entryMost = levelled ? factor * entry.Amount.rangeEnd : 1;
            most += entryMost;
            if (entry.Chance >= 1)
            {
                least += entryLeast;
            }
        }

        return least == most
            ? Localiser.Text("^ChestInfo.Parts", Amounts.Format(most))
            : Localiser.Text("^ChestInfo.RangeParts", Amounts.Format(least), Amounts.Format(most));
    }

    protected override void OnEnable() => activo = true;

    protected override void OnDisable() => activo = false;
}
