/*
 * Builds the chest roulette's screen and hands its live parts to the Roulette component, which
 * does the spinning. The buttons call the roulette directly, while the wheel, wind, sparks, texts
 * and sound are assigned to its fields for it to drive. The screen starts hidden, and Open finds
 * the roulette in the current world and opens the MenuPanel on the same object.
 */
namespace Corvantis.Content.Screens;

/// <summary>The chest roulette: the wheel at the left, and beside it the paid spin, the free spin with its count and refill, and the shop.</summary>
public static class RouletteScreen
{
    public static SceneObject Build(MenuSet menu, Roulette roulette)
    {
        var panel = new MenuPanel();
        // At 560 the wheel is as large as its artwork, so its scale is 1. The three parts handed
        // out are given to the roulette further down.
        var wheel = RouletteWheel.Build(560, out var turning, out var wind, out var sparks);
        var spin = new PushButton("^Roulette.Spin", Theme.Primary, height: 84, textSize: 40).Named("Spin");
        // The cost is read once, while building, so a later change of costHC does not reach this
        // label. The invariant culture keeps the number's format the same in every language.
        spin.Add(new Row(gap: 8)
        {
            new Icon(Art.Gold, 30),
            new Numeral(roulette.costHC.ToString(System.Globalization.CultureInfo.InvariantCulture), 26),
        }.Named("Cost").Backed(Theme.Slant with { Radius = 3, Fill = Color.Hex(0x9A0F38, 0.85f) }).Padded(16, 0).Height(46));
        spin.OnClick(roulette.SpinWithHardCoin);
        var video = new PushButton("^FreeSpin", height: 60, icon: Icons.Video, textSize: 22).Named("Free Spin");
        video.Icon!.Tinted(Theme.Ice);
        video.OnClick(roulette.SpinWithVideo);
        var shop = new PushButton("^Shop.Title", Theme.Quiet, height: 44, icon: Icons.Cart).Named("Shop").Width(206);
        shop.OnClick(() => ShopScreen.Open(ComprasHandler.TipoObjeto.oro));
        // Back closes the panel, which joins the screen only after the screen exists.
        var header = new ScreenHeader("^Roulette.Title", panel.Close);
        var screen = new ScreenCanvas("Roulette", ScreenLayer.Menu)
        {
            new Backdrop(),
            new ScreenBody
            {
                new RewardRays(900, Theme.Line).Place(Anchor.Left, 110, 40),
                wheel.Place(Anchor.Left, 110, 40),
                new Panel(gap: 20)
                {
                    new Heading("^Roulette.Slogan", 44),
                    spin,
                    video,
                    new Row(gap: 8)
                    {
                        new Label("^Roulette.SpinsLeft"),
                        new Numeral("", 18).Part(out roulette.whatchedVideos).Grow(),
                        new Row(gap: 8) { new Label("^Roulette.RefillIn"), new Numeral("", 18).Part(out roulette.viedoTimeText) }
                            .Named("Refill").Ref(out var refill),
                    }.Ref(out var spins),
                    new Divider(),
                    new Row { shop }.Centred(),
                }.Place(Anchor.TopRight, Theme.Margin, 160).Width(440),
            },
            header,
            SideWallets.Build(menu, section => ShopScreen.Open(section)),
        };
        // Before the first video spin of a period there is no refill to wait for, so its caption goes with its time.
        spins.With(new ShownWithText { text = roulette.viedoTimeText!, shown = refill });
        screen.Add(panel);
        (roulette.rouletteTransform, roulette.vientoImage, roulette.particulas) = (turning.RectTransform, wind.Image, sparks);
        (roulette.button, roulette.spinText, roulette.storeButton) = (spin.Require<Button>(), video.Caption.Text, shop.Require<Button>());
        // This component and the LooksSwitchedOff below hold the same button. The latter copies
        // Enabled to Interactable in every late update, so a value set on Interactable elsewhere
        // is overwritten.
        roulette.enableVideoButton = new EnableButton { thisButton = video.Require<Button>() };
        roulette.otherButtons = [header.Back.Require<Button>()];
        roulette.sonido = new AudioSource { Clip = UiSounds.Roulette, Volume = 0.8f };
        screen.Add(roulette.enableVideoButton);
        screen.Add(new LooksSwitchedOff { button = video.Require<Button>() });
        screen.Add(roulette.sonido);
        // The roulette must sit on the same object as the panel, because Open goes from the
        // roulette to its object and requires a MenuPanel there.
        screen.Add(roulette);
        menu.Hub.Ruleta = screen;
        // Since the screen starts hidden, Open has to search with includeInactive, or it could
        // miss the roulette.
        return screen.Hidden();
    }

    /// <summary>Opens the roulette of the scene.</summary>
    public static void Open() => World.Current.FindFirst<Roulette>(includeInactive: true)?.Object.Require<MenuPanel>().Open();
}
