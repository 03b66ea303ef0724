/*
 * Builds one shop card around a ComprasTienda product. SetItem comes first, since the currency,
 * name and price read from the product decide the card's look. The card's texts are then assigned
 * to the product's fields, and the product joins both the card and the shop's list.
 */
namespace Corvantis.Content.Screens;

/// <summary>One pack of the shop: its name, a pile of what it gives, how much, and its price as a button.</summary>
public static class ShopCard
{
    public const float Width = 162;

    public static Element Build(ComprasHandler shop, PurchaseDirector.PurchaseItems item, int size)
    {
        var product = new ComprasTienda();
        product.SetItem((int)item);
        bool gold = product.recurso == ComprasHandler.Recurso.hardCoin;
        var price = new PushButton("", height: 40, textSize: 19).Width(132);
        price.OnClick(() => shop.Comprar(product));
        price.Named(product.rareza);
        product.textPrecio = price.Caption.Text;
        // The format keeps no decimals, so a price of 4.99 would read $5.
        product.textPrecio.Value = $"${product.precio:0}";
        var card = new Column(gap: 6, stretch: false)
        {
            new Label("^" + product.rareza).Part(out product.textoNombre),
            new Element("Pile")
            {
                new RewardRays(150, gold ? Theme.Gold : Theme.Cash).Place(Anchor.Center).With(new Pulse { Swell = 0.04f, Seconds = 2 }),
                new Box(gold ? Art.GoldPile(size) : Art.CashPile(size)).Size(128, 112).Place(Anchor.Center),
            }.Size(Width - 16, 116),
            new Numeral("", 25).Tinted(gold ? Theme.Gold : Theme.Cash).Part(out product.cuanto),
            price,
        }.Named(product.rareza + " Card").Centred().Backed(Theme.Card).Padded(0, 16, 0, 16).Size(Width, 242);
        card.Add(product);
        // Called only now, when building the card has assigned the cuanto text.
        product.GetCuanto();
        // PromoScreen searches this list for the starter pack.
        shop.comprasTienda.Add(product);
        return card;
    }
}
