namespace Corvantis.Content.Screens;

/// <summary>The menu's screens of money and gifts: the shop, the starter-pack offer, the gifts and the chest roulette.</summary>
public static class EconomyMenu
{
    public static IEnumerable<SceneObject> Build(MenuSet menu) =>
    [
        // The offer takes the starter pack's entry from the shop, so the shop comes first.
        ShopScreen.Build(menu, menu.Shop, menu.Promo),
        PromoScreen.Build(menu.Promo, menu.Shop),
        GiftsScreen.Build(menu, menu.Videos),
        RouletteScreen.Build(menu, menu.Roulette),
    ];
}
