namespace Corvantis.Content.Screens;

/// <summary>The garage: six tabs over the showroom car, its name and stars, a panel on the right and a list along the bottom.</summary>
public static class GarageScreen
{
    public static Page Build(MenuSet menu)
    {
        var hub = menu.Hub;
        var garage = menu.Garage;
        var back = new IconButton(Icons.Back, width: 64, height: 48).Named("Back");
        back.OnClick(() =>
        {
            menu.Rig.Garage.ConmutarMenuGaraje();
            hub.IrAlMenuPrincipal();
        }).OnEscape();

        // Hidden while the camera flies, so that the way back cannot start another flight halfway.
        menu.Rig.Garage.volverMenu = back;

        // Leaving the garage leaves its button's badge lit only while some item's badge still is.
        back.Require<Button>().Clicked.Add(menu.Badges.DesWarningMenuGaraje);
        menu.ExtraLevels.volver = back.Require<Button>();

        var cars = GarageCarsTab.Build(menu).Named("Cars Tab");
        var paints = GarageItemsTab.Paints(menu).Named("Paint Tab").Hidden();
        var wheels = GarageItemsTab.Wheels(menu).Named("Wheels Tab").Hidden();
        var vinyls = GarageItemsTab.Vinyls(menu).Named("Vinyls Tab").Hidden();
        var neons = GarageItemsTab.Neons(menu).Named("Neon Tab").Hidden();
        var trails = GarageItemsTab.Trails(menu).Named("Trails Tab").Hidden();
        (garage.CarsClass, garage.colorClass, garage.wheelClass) = (cars, paints, wheels);
        hub.colors = paints;
        (garage.vinilosClass, garage.neonesClass, garage.particulasClass) = (vinyls, neons, trails);

        var tabs = new Row(gap: 10).Named("Garage Tabs");
        var choices = new List<Tab>();
        bool facingTrails = false;
        void AddTab(string key, Sprite icon, SceneObject panel, Action<Button> keep)
        {
            var tab = new Tab(key, icon, height: 40).Named(key).Width(128);
            choices.Add(tab);
            tab.OnClick(() =>
            {
                garage.ChooseClass(panel);
                foreach (var scroll in panel.GetAllInChildren<CentrarScrollRect>())
                {
                    scroll.OnClick();
                }

                foreach (var each in choices)
                {
                    each.IsChosen = each == tab;
                }

                hub.ConmutarInterfazGarajePintura();

                // The trails stream from the tail, so their tab turns the camera there; the next tab brings it back. The view
                // of the tail is set for a car at rest, so a car turned by a drag is brought back with the camera.
                if (panel == trails)
                {
                    menu.Rig.Rig.AlGaraje(menu.Rig.TrailView);
                }
                else if (facingTrails)
                {
                    menu.Rig.Garage.RecolocarAGaraje();
                }

                facingTrails = panel == trails;
            });
            keep(tab.Require<Button>());
            tabs.Add(tab);
        }

        AddTab("^Garaje.Coches", Icons.Car, cars, button => garage.rimButtonCoches = button);
        AddTab("^Garaje.Pintura", Icons.Paint, paints, button => garage.rimButtonColors = button);
        menu.Badges.colorsWarning = TabBadge(choices[^1], Warning.TipoWarning.pintura);
        AddTab("^Garaje.Ruedas", Icons.Wheel, wheels, button => garage.rimButtonWheels = button);
        menu.Badges.wheelsWarning = TabBadge(choices[^1], Warning.TipoWarning.rueda);
        AddTab("^Garaje.Vinilos", Icons.Vinyl, vinyls, button => garage.rimButtonVinilos = button);
        AddTab("^Garaje.Neones", Icons.Neon, neons, button => garage.rimButtonNeones = button);
        AddTab("^Garaje.Estelas", Icons.Flame, trails, button => garage.rimButtonParticulas = button);
        choices[0].IsChosen = true;
        garage.SetAllClasses();

        // Opening the garage always starts on the cars.
        hub.AlGaraje += () =>
        {
            facingTrails = false;
            for (int i = 0; i < choices.Count; i++)
            {
                choices[i].IsChosen = i == 0;
            }
        };

        var page = new Page("Garage")
        {
            new EdgeFade(Anchor.Top, 200, 0.75f),
            new EdgeFade(Anchor.Bottom, 230, 0.85f),
            new Row(gap: 18) { back, new Heading("^Menu.Garage", 36) }.Place(Anchor.TopLeft, Theme.Margin, 24),
            tabs.Place(Anchor.TopLeft, Theme.Margin, 92),
            Title(menu).Place(Anchor.TopLeft, Theme.Margin, 150),
            cars, paints, wheels, vinyls, neons, trails,
        }.Hidden();
        hub.Garaje = page;
        return page;
    }

    private static Warning TabBadge(Tab tab, Warning.TipoWarning kind)
    {
        var badge = new Warning { tipoWarning = kind };
        tab.Add(new Badge().With(badge).Hidden());
        return badge;
    }

    /// <summary>The shown car's name and the stars of its stats, as many slots as its top level reaches.</summary>
    private static Column Title(MenuSet menu)
    {
        var name = new Heading("", 48).Named("Car Name");
        string Name(int index) => Localiser.Text("^Car." + QV_PlayerCars.Instance.cars[index].Name);
        name.Text.Value = Name(QV_PlayerCars.Instance.carInUseIndex);
        menu.Hub.ChangeCar += index => name.Text.Value = Name(index);
        var stars = new Row(gap: 4).Named("Stars");
        var images = new List<Image>();
        for (int i = 0; i < GarageStars.Slots; i++)
        {
            var star = new Icon(Art.GoldStar, 26);
            images.Add(star.Image);
            stars.Add(star);
        }

        GarageStars.Wire(menu.Stars, [.. images]);
        return new Column(gap: 6) { name, stars };
    }
}
