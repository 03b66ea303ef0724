namespace Corvantis.Content.Screens;

/// <summary>The main menu's screen: the wallets on top, the carousel of the home and stage pages, and the garage.</summary>
public static class MainMenuScreen
{
    public static SceneObject Build(MenuSet menu)
    {
        var hub = menu.Hub;
        var carousel = new ScrollHorizontal { velocidadInicial = 10 };
        menu.Cameras.scroll = carousel;
        var viewport = new MoveCamsVeiwport();
        var stagePage = StagePage.Build(menu, viewport);
        var homePage = HomePage.Build(menu, carousel, stagePage);
        foreach (var page in new[] { homePage, stagePage })
        {
            page.Add(new PointerActions
            {
                Pressed = () => carousel.AgarroPaneles(),
                DragBegan = () => carousel.EmpiezaArrastrarPaneles(),
                Dragged = () => carousel.MuevePaneles(),
                Released = () => carousel.SueltaPanel(),
            });
        }

        var row = new Page("Screens") { homePage, stagePage, carousel };
        var follow = new ScrollManageViewport
        {
            tipoMenu = ScrollManageViewport.TipoMenu.principal,
            scrollHorizontal = carousel,
            moveViewport = viewport,
            dinamicCamera = menu.StageCamera,
            square = stagePage.RectTransform,
        };

        // At home the stage camera has nothing to show.
        carousel.finishedEvent += () => menu.StageCamera.Object.Active = carousel.central == stagePage;
        carousel.startedEvent += () =>
        {
            if (carousel.central == stagePage && carousel.centralAnterior != stagePage)
            {
                HomePage.OpenStages(menu);
            }
        };
        carousel.startedEvent += hub.CarLocation;

        // The stage page is the way to a race, and is reported as such each time the carousel comes to rest.
        var maps = new ActivarDesactivarMapas { SeleccionJuego = stagePage, scrollHorizontal = carousel, mainMenuHandler = hub };
        carousel.finishedEvent += maps.ActivarDesactivar;
        var main = new Page("Main Menu") { row, follow, viewport, new SceneObject("City Maps") { maps } };
        carousel.campoNombrePantallaPrincipal = main;
        (hub.menuPrincipal, hub.screensMenu, hub.scrollHorizontalMenu) = (main, row, carousel);

        // Behind every page: presses on the car itself turn it in the garage, and a tap there shows it off alone.
        var relay = new ItemsHandler();
        var garage = GarageScreen.Build(menu);
        var wallets = Wallets(menu).Place(Anchor.TopRight, Theme.Margin, 26);
        (menu.Rig.Rig.itemsHandler, menu.Rig.Rig.Menus, menu.Rig.Rig.topBar) = (relay, garage, wallets);

        // The offer stays in sight over the showcase view, so it is held while the car is shown off alone.
        var offer = PromoScreen.Button(menu.Promo);
        menu.Rig.Rig.botones = [offer.Require<Button>()];
        return new ScreenCanvas("Main Menu", ScreenLayer.Menu)
        {
            new Element("Car Area").Stretch().Solid().With(relay),
            main,
            garage,
            wallets,

            // Under the wallets, clear of the game's name.
            offer.Place(Anchor.TopRight, Theme.Margin, 80),
        };
    }

    private static Row Wallets(MenuSet menu)
    {
        var hub = menu.Hub;
        var cash = new Wallet(Art.Cash, 176, () => ShopScreen.Open(ComprasHandler.TipoObjeto.billetes));
        var gold = new Wallet(Art.Gold, 128, () => ShopScreen.Open(ComprasHandler.TipoObjeto.oro));
        (hub.currency, hub.hardCoins) = (cash.Amount.Text, gold.Amount.Text);
        (hub.scGoesTo, hub.hcGoesTo) = (cash.Icon.RectTransform, gold.Icon.RectTransform);

        // A purchase that the player cannot afford opens the shop through this, and then scrolls it to what is short.
        hub.shopButton = cash.More.Require<Button>();
        var options = new IconButton(Icons.Settings, width: 52, height: 40).Named("Options").OnClick(OptionsScreen.Open);
        menu.HeldButtons.AddRange([options.Require<Button>(), cash.More.Require<Button>(), gold.More.Require<Button>()]);
        return new Row(gap: 12) { cash, gold, options };
    }
}
