namespace Corvantis.Content.Screens;

/// <summary>The menu's first page, over the showroom: the driver and level, the game's name, the garage and the way to race.</summary>
public static class HomePage
{
    public static Page Build(MenuSet menu, ScrollHorizontal carousel, Page stagePage)
    {
        var hub = menu.Hub;
        var chests = ChestSlots.Build(menu);
        var garage = new PushButton("^Menu.Garage", height: 76, icon: Icons.Garage, textSize: 24).Named("Garage").Width(212);
        // The camera's flight comes first, so that the pivot, sent to rest by the hub, leaves the camera to it.
        garage.OnClick(() =>
        {
            menu.Rig.Garage.ConmutarMenuGaraje();
            hub.IrAlGaraje();
        });
        var badge = new Warning { tipoWarning = Warning.TipoWarning.garaje };
        garage.Add(new Badge().With(badge).Hidden());
        menu.Badges.menuWarning = badge;
        var compete = new PushButton("^Menu.Compete", Theme.Primary, height: 96, icon: Icons.Flag, textSize: 42).Named("Compete").Width(370);
        compete.OnClick(() => GoToStages(carousel, stagePage)).OnEnter();
        foreach (var stage in menu.Stages)
        {
            stage.WheelParticles.botonCompetir = compete.Require<Button>();
        }

        var missions = new PushButton("^Missions.Title", height: 76, icon: Icons.Trophy, textSize: 24).Named("Missions").Width(230);
        missions.OnClick(() => World.Current.FindFirst<SelectorMision>()?.Open());
        var gifts = new PushButton("^Gifts.Title", height: 76, icon: Icons.Gift, textSize: 24).Named("Gifts").Width(230);
        gifts.OnClick(GiftsScreen.Open);
        gifts.Add(new Badge().Hidden().Ref(out var giftsBadge));
        menu.GiftBadges.warnings[0] = giftsBadge;
        gifts.With(menu.GiftBadges);
        ChestSlots.LightGifts(menu, gifts.Icon!);
        menu.HeldButtons.AddRange([compete.Require<Button>(), missions.Require<Button>(), garage.Require<Button>(), gifts.Require<Button>()]);
        var actions = new Row(gap: 14) { garage, missions, gifts }.Place(Anchor.BottomLeft, Theme.Margin, 36);
        if (Host.IsDebug)
        {
            var debug = new IconButton(Icons.Info, width: 76, height: 76).Named("Debug Mode");
            actions.Add(debug.With(new DebugModeButton { activeColor = Theme.Cash }));
        }

        var page = new Page("Car Selection")
        {
            new EdgeFade(Anchor.Top, 130, 0.7f),
            new EdgeFade(Anchor.Bottom, 170, 0.6f),
            Driver(hub).Place(Anchor.TopLeft, Theme.Margin, 20),
            chests.Place(Anchor.TopLeft, Theme.Margin, 112),
            new Logo(280).Place(Anchor.Top, 0, 26).Ref(out var logo),
            actions,
            compete.Place(Anchor.BottomRight, Theme.Margin, 36),
        };
        hub.garajeSelectionMenu = page;

        // The game's name comes back once the camera is most of the way home; the page takes no drags until it is there.
        var catcher = new Image();
        page.Add(catcher);
        (menu.Rig.Garage.textoGaraje, menu.Rig.Garage.pantallaPrincipalImage) = (logo, catcher);
        return page;
    }

    /// <summary>The Compete button: the row glides to the stage page, whose arrival sets it up (<see cref="OpenStages"/>).</summary>
    public static void GoToStages(ScrollHorizontal carousel, Page stagePage)
    {
        if (carousel.estado != ScrollHorizontal.Estado.quieto || carousel.central == stagePage)
        {
            return;
        }

        carousel.MoverConBotones(stagePage);
    }

    /// <summary>
    /// However the stage page comes in, by the button or by a drag, it opens on the stage chosen for the next race, with the
    /// car parked there and its way back open.
    /// </summary>
    public static void OpenStages(MenuSet menu)
    {
        var hub = menu.Hub;
        hub.Competir();
        hub.changeStages(hub.stageIndex);
        menu.AimAtStage(hub.stageIndex);
    }

    /// <summary>The driver's plate: portrait, name, level and how far the level has come.</summary>
    private static Plate Driver(QV_MainMenuHandler hub)
    {
        var profile = DatosPerfil.Instance;
        var bar = new Bar(8).Width(234);
        hub.levelSlider = bar.Slider;
        var plate = new Plate(gap: 14)
        {
            new Avatar(profile.imagenJugador, 48),
            new Column(gap: 8, stretch: true)
            {
                // The row keeps the bar's width, so a long name is set smaller rather than widening the plate.
                new Row(gap: 10)
                {
                    new Heading(profile.NombreUsuario, 20).Named("Driver Name").Grow().Part(out Text name),
                    new Label("", 13).Aligned(Anchor.Right).Part(out hub.levelText),
                }.Width(234),
                bar,
            },
        };
        plate.Add(new PlayerNameLabel { label = name });
        return plate.Named("Driver").Padded(16, 10, 26, 10).Pressable(ProfileScreen.Open);
    }
}
