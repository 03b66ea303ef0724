namespace Corvantis.Game.Economy;

/// <summary>
/// The shop: cash packs, gold packs and the starter pack for real money, each delivered as the chest of its name. Other
/// screens send a player who is short of a currency to its section.
/// </summary>
public sealed partial class ComprasHandler : SingletonBehaviour<ComprasHandler>
{
    /// <summary>The settings key that marks a pack as bought, after its chest's name.</summary>
    public const string BoughtSuffix = "desactivated";

    /// <summary>What a product gives.</summary>
    public enum Recurso { softCoin, hardCoin, pack }

    /// <summary>A section of the shop.</summary>
    public enum TipoObjeto { billetes, oro, cofres }

    /// <summary>The shop's panel.</summary>
    public SceneObject? tienda;

    public List<ComprasTienda> comprasTienda = [];

    public ScrollView? scrollRect;

    public float posicionBilletes;
    public float posicionOro;
    public float posicionCofres;

    public PurchaseDirector.PurchaseItems item;
    public Recurso recurso;
    public string rareza = "";
    public int cantidadRecurso;
    public float precio;
    public Chest? chest;
    public ChestHelper chestHelper = null!;

    private PantallaAbrirCofre? opening;

    private static PopupMensajes Box => PopupMensajes.Instance;

    /// <summary>What a product gives, by its id: gold bars, cash, or a pack of both and more.</summary>
    public static Recurso RecursoOf(string id) =>
        id.Contains("Gold", StringComparison.Ordinal) ? Recurso.hardCoin
        : id.Contains("Money", StringComparison.Ordinal) ? Recurso.softCoin
        : Recurso.pack;

    /// <summary>What a product of that kind gives, read from its chest: the most cash, or the most bars of its first entry.</summary>
    public static int AmountOf(Recurso kind, Chest? chest) => kind switch
    {
        Recurso.softCoin => chest?.GoldBase.rangeEnd ?? 0,
        Recurso.hardCoin => chest?.Content is [var first, ..] ? first.Amount.rangeEnd : 0,
        _ => 0,
    };

    public void Comprar(ComprasTienda clicked)
    {
        (item, recurso, cantidadRecurso, rareza, precio) = (clicked.item, clicked.recurso, clicked.cantidadRecurso, clicked.rareza, clicked.precio);
        chest = chestHelper.GetChestWithString(rareza);
        var analytics = AnalyticsHelper.Instance;
        if (recurso == Recurso.pack)
        {
            analytics.UpdateString(OtherParameters.IAPName, rareza);
            analytics.UseGUI(rareza);
        }
        else
        {
            analytics.UpdateString(OtherParameters.IAPName, $"{recurso}_{cantidadRecurso}");
            analytics.UseGUI($"tienda_{recurso}_{cantidadRecurso}");
        }

        PurchaseItem();
    }

    public void PurchaseItem() => PurchaseDirector.Instance.PurchaseItem(item, this);

    /// <summary>Delivers the purchase under way.</summary>
    public void CompletarCompra() => Entregar(item);

    /// <summary>
    /// Opens the chest of a paid product, whether the shop's panel is open or not: the chest's purchase view is shown and its
    /// unlock button pressed at once, so the opening credits the loot there and then. A product without a chest is not
    /// delivered, and says so.
    /// </summary>
    public bool Entregar(PurchaseDirector.PurchaseItems paid)
    {
        string id = paid.ToString();
        if (chestHelper.GetChestWithString(id) is not { } box || !ChestPopUpController.Instantiated)
        {
            Log.Warning($"The shop has no chest for {id}, so it stays owed until it has.");
            return false;
        }

        (item, rareza, chest) = (paid, id, box);
        recurso = RecursoOf(id);
        var analytics = AnalyticsHelper.Instance;
        analytics.Purchase(1, $"IAP_{rareza}_{DatosPerfil.Instance.CarrerasJugadas}");
        analytics.UpdateBool(CommonParameters.commonJustPaid, true);
        Box.aceptar.Active = Box.cuadroMensajes.Active = false;
        Box.cancelar.Object.Active = false;
        var chests = ChestPopUpController.Instance;
        chests.ComprarCofre(box);
        chests.panelDesbloqueo.botonDesbloquear.Click();
        if (recurso == Recurso.pack)
        {
            comprasTienda.Find(each => each.rareza == rareza)?.Object.Active = false;
            Prefs.SetInt(box.Name + BoughtSuffix, 1);
        }

        return true;
    }

    /// <summary>An opening has ended, whatever opened it.</summary>
    public void CofreAbierto()
    {
        Box.panelFondo.Active = false;
        chest = null;
    }

    public void GetMore(TipoObjeto section) => StartRoutine(GoToItem(section switch
    {
        TipoObjeto.billetes => posicionBilletes,
        TipoObjeto.oro => posicionOro,
        TipoObjeto.cofres => posicionCofres,
        _ => 0,
    }));

    /// <summary>Eases the list to a position over about a real second, also while the game clock stands still.</summary>
    public IEnumerator<Wait> GoToItem(float target)
    {
        for (float t = 0; t <= 1; t += Time.RealDelta)
        {
            scrollRect?.VerticalPosition = Scalar.Lerp(scrollRect.VerticalPosition, target, t);
            yield return Wait.Frame;
        }

        scrollRect?.VerticalPosition = target;
    }

    public void Cancelar()
    {
        if (tienda is not { Active: true })
        {
            return;
        }

        Box.panelFondo.Active = Box.aceptar.Active = Box.cuadroMensajes.Active = false;
        Box.cancelar.Object.Active = false;
        Box.aceptarButton.Clicked.Clear();
        Box.cancelar.Clicked.Clear();
        Box.volver.Clicked.Clear();
    }

    public void GerMoreGold()
    {
        Cancelar();
        StartRoutine(GoToItem(posicionOro));
    }

    public void AceptarCompra()
    {
        if (ChestPopUpController.Instantiated && ChestPopUpController.Instance.panelDesbloqueo is { } info)
        {
            info.OcultarInfo();
            info.textDesbloquear?.Value = Localiser.Text("^Unlock");
            info.imageDesbloquear?.Object.Active = false;
        }

        Box.aceptarButton.Clicked.Clear();
        Box.cancelar.Clicked.Clear();
        Box.volver.Clicked.Clear();
    }

    public void ShowMesageByKey(string titleKey, string mesageKey) => ShowMesageByText(cantidadRecurso + Localiser.Text(titleKey), mesageKey);

    public void ShowMesageByText(string title, string mesageKey)
    {
        Box.panelFondo.Active = Box.aceptar.Active = Box.cuadroMensajes.Active = true;
        Box.cancelar.Object.Active = true;
        Box.tituloMensaje.Value = title;
        Box.mensaje.Value = Localiser.Text(mesageKey);
    }

    protected override void Start()
    {
        chestHelper = ChestHelper.Instance;
        if (!PurchaseDirector.Instantiated)
        {
            new SceneObject("PurchaseDirector") { new PurchaseDirector() }.Spawn();
        }

        if (ChestPopUpController.Instantiated && ChestPopUpController.Instance.panelAbrir is { } screen)
        {
            opening = screen;
            opening.CofreAbierto += CofreAbierto;
        }

        (posicionBilletes, posicionOro, posicionCofres) = (1, 0, 0);
        StartRoutine(Initializing());
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        opening?.CofreAbierto -= CofreAbierto;
    }

    private IEnumerator<Wait> Initializing()
    {
        var director = PurchaseDirector.Instance;
        yield return Wait.Until(() => director.isInitialized);
        foreach (var each in comprasTienda)
        {
            each.SetLocalizedPrice();
        }

        // What was paid for and not delivered, perhaps because the game ended first, is delivered now.
        director.DeliverOpenReceipts(this);
    }
}
