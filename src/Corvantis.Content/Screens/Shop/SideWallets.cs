namespace Corvantis.Content.Screens;

/// <summary>The wallets at the top right of a screen that covers the menu's: they show what the menu's show, and may open the shop.</summary>
public static class SideWallets
{
    public static Row Build(MenuSet menu, Action<ComprasHandler.TipoObjeto>? getMore)
    {
        var hub = menu.Hub;
        var cash = new Wallet(Art.Cash, 176, getMore is null ? null : () => getMore(ComprasHandler.TipoObjeto.billetes));
        var gold = new Wallet(Art.Gold, 128, getMore is null ? null : () => getMore(ComprasHandler.TipoObjeto.oro));
        cash.Add(new TextMirror { source = () => hub.currency, target = cash.Amount.Text });
        gold.Add(new TextMirror { source = () => hub.hardCoins, target = gold.Amount.Text });
        if (getMore is null)
        {
            cash.More.Hidden();
            gold.More.Hidden();
        }

        // A screen that offers the shop has no options button, so its wallets close up to the margin. Those of the chest's
        // opening stand where the menu's own are, beside its options button, since the coins won there fly to the menu's.
        return new Row(gap: 12) { cash, gold }.Place(Anchor.TopRight, getMore is null ? Theme.Margin + 64 : Theme.Margin, 26);
    }
}
