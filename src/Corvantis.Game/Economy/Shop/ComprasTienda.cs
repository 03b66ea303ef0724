namespace Corvantis.Game.Economy;

/// <summary>One product in the shop: what it gives, how much, and its price as the store writes it.</summary>
public sealed class ComprasTienda : Component
{
    public PurchaseDirector.PurchaseItems item;

    /// <summary>The price authored with the product's chest, shown until the store gives its own.</summary>
    public float precio;

    public Text? textPrecio;
    public Text? cuanto;
    public I18NText? textoNombre;

    /// <summary>The product id, also the name of the chest that delivers it.</summary>
    public string rareza => item.ToString();

    public ComprasHandler.Recurso recurso => ComprasHandler.RecursoOf(rareza);

    /// <summary>For a cash pack the most cash its chest gives, for a gold pack the most bars; 0 for a pack.</summary>
    public int cantidadRecurso => ComprasHandler.AmountOf(recurso, ChestHelper.Instance.GetChestWithString(rareza));

    public string Nombre => Localiser.Text("^" + rareza);

    private static IPurchaseService Store => Host.Get<IPurchaseService>();

    public void SetLocalizedPrice()
    {
        if (FindProduct(rareza) is { LocalizedPrice: not "" } product)
        {
            textPrecio?.Value = product.LocalizedPrice;
        }
    }

    /// <summary>The store's product of this item; the id given plays no part.</summary>
    public StoreProduct? FindProduct(string id) => Store.Products.FirstOrDefault(product => product.Id == rareza);

    /// <summary>For a content builder: the item of a sibling position, priced like its chest.</summary>
    public void SetItem(int siblingIndex)
    {
        item = (PurchaseDirector.PurchaseItems)siblingIndex;
        precio = ChestHelper.Instance.GetChestWithString(rareza)?.Price ?? 0;
        SetName();
    }

    public void SetName() => textoNombre?.updateTranslationKey("^" + rareza);

    /// <summary>For a content builder: writes the amount the item gives.</summary>
    public void GetCuanto() => cuanto?.Value = Amounts.Format(cantidadRecurso);

    public void DebugProductData(string id)
    {
        if (FindProduct(id) is { } product)
        {
            Log.Info($"PRODUCT: {product.Id}");
            Log.Info($"PRICE: {product.LocalizedPrice}");
        }
    }
}
