namespace Corvantis.Content.Screens;

/// <summary>The starter pack in the shop: its chest in a burst of light, what it holds, the time left, and its price.</summary>
public static class StarterPanel
{
    private static readonly Shape Sheet = Theme.Sheet with
    {
        Fill = Shade.Down(Color.Hex(0x6A1240), Color.Hex(0x2A0F3A)),
        Outline = Theme.Flare.WithAlpha(0.5f),
    };

    public static Panel Build(ComprasHandler shop, Promo promo)
    {
        var product = new ComprasTienda();
        product.SetItem((int)PurchaseDirector.PurchaseItems.StarterPack01);
        var chest = ChestHelper.Instance.GetChestWithString(product.rareza);
        int cash = chest?.GoldBase.rangeEnd ?? 0;
        int gold = ComprasHandler.AmountOf(ComprasHandler.Recurso.hardCoin, chest);
        var buy = new PushButton("", Theme.Primary, height: 72, textSize: 34).Named("Buy Starter Pack");
        buy.OnClick(() => shop.Comprar(product));
        product.textPrecio = buy.Caption.Text;
        product.textPrecio.Value = $"${product.precio:0}";
        var panel = new Panel(gap: 12)
        {
            new Heading("^" + product.rareza, 40).Part(out product.textoNombre),
            new Element("Chest")
            {
                new RewardRays(300, Theme.Ember).Place(Anchor.Center),
                new Box(chest?.sprite).Size(210).Place(Anchor.Center).Bobbing(0, 4, 2.4f),
            }.Size(252, 196),
            Line(Art.Cash, cash, "^Shop.Cash"),
            Line(Art.Gold, gold, "^Shop.GoldBars"),
            new Paragraph("^Shop.StarterExtras", 15).Tinted(Theme.Mist),
            new Row(gap: 8) { new Icon(Icons.Timer, 18).Tinted(Theme.Gold), new Label("^Shop.EndsIn"), new Numeral("", 18).Part(out promo.tiempoText2) },
            buy,
        }.Named("Starter Pack").Backed(new Layers(Sheet, Theme.Strip)).Width(300);
        panel.Add(product);
        shop.comprasTienda.Add(product);
        // Like the menu's button to the offer, it shows only while the offer runs: without it, its clock would read nothing.
        promo.promoTienda = panel.Hidden();
        return panel;
    }

    private static Plate Line(Sprite currency, int amount, string name) => new Plate(gap: 10)
    {
        new Icon(currency, 30),
        new Numeral(Amounts.Format(amount), 21).Grow(),
        new Label(name),
    }.Padded(14, 8);
}
