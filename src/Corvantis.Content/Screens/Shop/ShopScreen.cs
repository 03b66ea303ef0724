namespace Corvantis.Content.Screens;

/// <summary>The shop: the starter pack at the left while it is offered, and the cash and gold packs in a list beside it.</summary>
public static class ShopScreen
{
    public static SceneObject Build(MenuSet menu, ComprasHandler shop, Promo promo)
    {
        var panel = new MenuPanel();
        var list = new ScrollList(new Column(gap: 14)
        {
            Section("^Shop.Cash"),
            Packs(shop, PurchaseDirector.PurchaseItems.MoneyPack1),
            Section("^Shop.GoldBars").Padded(0, 10, 0, 0),
            Packs(shop, PurchaseDirector.PurchaseItems.GoldPack1),
        }.Padded(0, 0, 0, 16)).Clipping().Height(600).Grow();
        shop.scrollRect = list.View;
        var screen = new ScreenCanvas("Shop", ScreenLayer.Menu)
        {
            new Backdrop(),
            new ScreenHeader("^Shop.Title", panel.Close),
            new Plate(gap: 10)
            {
                new Icon(Icons.Info, 20).Tinted(Theme.Ice),
                new Lettering("^Shop.Sandbox", Theme.Body with { Size = 16, Wraps = false }, Theme.White),
            }.Named("Sandbox Note").Padded(18, 8).Place(Anchor.TopLeft, 268, 30),
            new PushButton("^Shop.Restore", Theme.Quiet, height: 36).Named("Restore Purchases").Place(Anchor.TopLeft, 604, 32)
                .OnClick(() => PurchaseDirector.Instance.RestorePurchases()),
            SideWallets.Build(menu, section => shop.GetMore(section)),
            new ScreenBody
            {
                new Row(gap: 32) { StarterPanel.Build(shop, promo), list }.Place(Anchor.TopLeft, 0, 100)
                    .StretchX(Theme.Margin, Theme.Margin).Height(600),
            },
        };
        screen.Add(panel);
        shop.tienda = screen;
        menu.Hub.coinsMenu = screen;
        return screen.Hidden();
    }

    /// <summary>Opens the shop, at the section asked for.</summary>
    public static void Open(ComprasHandler.TipoObjeto section)
    {
        if (World.Current.FindFirst<ComprasHandler>() is { tienda: { } shop } handler)
        {
            shop.Require<MenuPanel>().Open();
            handler.GetMore(section);
        }
    }

    private static Row Section(string title) => new Row(gap: 16)
    {
        new Heading(title, 22),
        new Divider().Grow(),
    }.Named(title);

    private static Row Packs(ComprasHandler shop, PurchaseDirector.PurchaseItems first)
    {
        // On a wide window the list is wider than its cards, which then stand in its middle under the section's line.
        var row = new Row(gap: 12).Named("Packs").Centred();
        for (int size = 0; size < 5; size++)
        {
            row.Add(ShopCard.Build(shop, first + size, size));
        }

        return row;
    }
}
