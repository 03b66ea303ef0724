/*
 * Builds the starter-pack offer as a hidden popup, and the menu button that opens it. The two meet
 * in the Promo object: the popup is stored in panelPromo, and the button brings the countdown text
 * and the button that Promo holds. Buying closes the popup and passes the shop's own product to
 * Comprar.
 */
namespace Corvantis.Content.Screens;

/// <summary>The starter-pack offer: the pack, what it holds and how long it lasts, over the menu; and the menu's button to it.</summary>
public static class PromoScreen
{
    public static SceneObject Build(Promo promo, ComprasHandler shop)
    {
        // The chest can be missing; the picture then has no sprite and the cash amount reads 0.
        var chest = ChestHelper.Instance.GetChestWithString(nameof(PurchaseDirector.PurchaseItems.StarterPack01));
        // Searched once, while building, so the shop's cards must have filled comprasTienda by
        // now. With no match product stays null, and Buy merely closes the offer.
        var product = shop.comprasTienda.Find(item => item.item == PurchaseDirector.PurchaseItems.StarterPack01);
        // Declared ahead of the screen because Close, which the dialog inside it needs, captures
        // the variable. It is assigned before any click can come.
        SceneObject? screen = null;
        void Close() => screen!.Active = false;
        var buy = new PushButton("^Promo.Buy", Theme.Primary, height: 72, textSize: 30).Named("Buy").OnEnter();
        buy.OnClick(() =>
        {
            Close();
            if (product is not null)
            {
                shop.Comprar(product);
            }
        });
        screen = new ScreenCanvas("Promotion", ScreenLayer.Popup)
        {
            new Scrim { new InputOverride() }.FadesIn(Theme.PopSeconds),
            new Dialog(620, Close)
            {
                new Label("^Promo.Kicker").Tinted(Theme.Gold).Centred(),
                new Heading("^StarterPack01", 44).Centred(),
                new Element("Chest")
                {
                    new RewardRays(340, Theme.Ember).Place(Anchor.Center),
                    new Box(chest?.sprite).Size(220, 164).Place(Anchor.Center).Bobbing(0, 4, 2.4f),
                }.Size(520, 200),
                new Row(gap: 26)
                {
                    new Price(Art.Cash, Amount(chest?.GoldBase.rangeEnd ?? 0), 26, Theme.Cash),
                    new Price(Art.Gold, Amount(ComprasHandler.AmountOf(ComprasHandler.Recurso.hardCoin, chest)), 26, Theme.Gold),
                }.Centred(),
                new Paragraph("^Shop.StarterExtras", 17).Tinted(Theme.Mist).Centred(),
                new Row(gap: 8) { new Icon(Icons.Timer, 20).Tinted(Theme.Gold), new Label("^Shop.EndsIn"), new Numeral("", 20).Ref(out var left) }.Centred(),
                buy,
            }.With(new BackBarrier()),
        }.Hidden();
        // The source is a lambda, so tiempoText is looked up when the mirror asks for it, and
        // Button may be called after this.
        left.Add(new TextMirror { source = () => promo.tiempoText, target = left.Text });
        promo.panelPromo = screen;
        return screen;
    }

    /// <summary>The menu's button to the offer, with its countdown; shown while the offer runs.</summary>
    public static Element Button(Promo promo)
    {
        var button = new PushButton("^Promo.Button", Theme.Secondary, height: 48, icon: Art.Gold, textSize: 17).Named("Starter Pack Offer");
        button.Add(new Numeral("", 17).Tinted(Theme.Gold).Part(out promo.tiempoText));
        // Until Build has stored the popup, panelPromo is null and a click does nothing.
        button.OnClick(() => promo.panelPromo?.Active = true);
        promo.AbrirPromo = button.Require<Button>();
        return button.Hidden();
    }

    private static string Amount(int amount) => Amounts.Format(amount);
}
