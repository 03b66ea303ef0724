namespace Corvantis.Content.Screens;

/// <summary>The cars tab: the car panel with the car level on the right, and the filtered list of car cards below.</summary>
public static class GarageCarsTab
{
    private const float CardWidth = 206, CardHeight = 140, Pitch = CardWidth + 14;

    public static Element Build(MenuSet menu) => new Element("Cars")
    {
        CarPanel(menu).Place(Anchor.TopRight, Theme.Margin, 150),
        Filters(menu, out var filter).Place(Anchor.BottomLeft, Theme.Margin, 184),
        Cards(menu, filter).Place(Anchor.Bottom, 0, 12).StretchX(Theme.Margin - 4, 0).Height(CardHeight + 24),
    }.Stretch();

    /// <summary>For a locked car the ways to buy it; for an owned one its level, its stats and the upgrade.</summary>
    private static Panel CarPanel(MenuSet menu)
    {
        var hub = menu.Hub;
        var panel = new ModificarButton
        {
            colors = [Theme.Alert, Theme.White],
            billetsColors = [Theme.Alert, Theme.White],
            spritesFondo = [Theme.LockedCard, Theme.Card, Theme.SelectedCard],
        };
        hub.modificarButton = menu.Garage.modificarButton = panel;

        var level = new Heading("", 28).Named("Car Level").Part(out Text levelText);
        void ShowLevel() => levelText.Value = Localiser.Text("^Garaje.NivelCoche",
            $"{Inventory.Instance.GetItem(hub.carIndex, LootElement.CarName)?.CurrentLevel ?? 1}");
        var upgrade = new PushButton("^Garaje.Mejorar", Theme.Primary, height: 64, textSize: 26).Named("Upgrade").Width(240);
        // The price stands on a dark chip: in red when the player is short, or the top level's words, it must still read on the red button.
        upgrade.Add(new Price(Art.Cash, "", 20).Ref(out var price).Backed(Theme.Plate).Padded(6, 3));
        upgrade.OnClick(menu.Garage.UpgradeCar);
        var owned = new Column(gap: 10) { level, Stats(menu), upgrade, Parts(menu) }.Named("Owned Car");

        var video = new PushButton("", Theme.Primary, height: 60, icon: Icons.Video, textSize: 24).Named("Car Videos").Width(240);
        var videos = new videoCar { text = video.Caption.Text };
        video.With(videos).OnClick(videos.OnClick);
        var cash = new PushButton("", height: 52).Named("Buy Car Cash").Width(240);
        cash.Add(new Price(Art.Cash, "", 22).Ref(out var cashPrice));
        cash.OnClick(() => hub.BuyCar(false));
        var gold = new PushButton("", height: 52).Named("Buy Car Gold").Width(240);
        gold.Add(new Price(Art.Gold, "", 22).Ref(out var goldPrice));
        gold.OnClick(() => hub.BuyCar(true));
        var locked = new Column(gap: 12)
        {
            new Row(gap: 8) { new Icon(Icons.Lock, 16).Tinted(Theme.Mist), new Label("^Garaje.CocheBloqueado") },
            new Paragraph("^Garaje.ElegirForma", 17).Tinted(Theme.Mist),
            video, cash, gold,
            new Paragraph("^Menu.NoPuedesComprar", 16).Tinted(Theme.Alert).Hidden().Ref(out var cantBuy),
        }.Named("Locked Car");
        hub.noPuedesComprarCoche = cantBuy;

        panel.objetos = [video, cash, gold, owned];
        panel.text = [video.Caption.Text, cashPrice.Amount.Text, goldPrice.Amount.Text, price.Amount.Text];
        panel.image = [null, cashPrice.Amount.Text, goldPrice.Amount.Text, price.Amount.Text];
        panel.coinImage = [null, cashPrice.Icon.Image, goldPrice.Icon.Image, price.Icon.Image];
        panel.confetiCompra = [menu.Confetti];
        // Whenever the panel is refreshed: another car shown, or this one bought or won.
        panel.Refreshed += () =>
        {
            ShowLevel();
            locked.Active = !QV_PlayerCars.Instance.cars[hub.carIndex].Unlocked;
        };

        // The level is shown again after each upgrade, which refreshes the panel through its buttons' state.
        upgrade.Require<Button>().Clicked.Add(ShowLevel);
        return new Panel(gap: 14) { locked, owned }.Named("Car Panel").Width(320).With(panel);
    }

    private static Column Stats(MenuSet menu)
    {
        var garage = menu.Garage;
        var column = new Column(gap: 10, stretch: true).Named("Stats");
        (Slider Now, Slider Top) Stat(string key, Sprite icon, float max)
        {
            var top = new Bar(10, Shade.Across(Theme.Line, Theme.Line));
            var now = new Bar(10, track: false);
            (top.Slider.Max, now.Slider.Max) = (max, max);
            column.Add(new Column(gap: 6, stretch: true)
            {
                new Row(gap: 8) { new Icon(icon, 15).Tinted(Theme.Mist), new Label(key) },
                new Element("Stat Bars") { top.Stretch(), now.Stretch() }.Height(10),
            });
            return (now.Slider, top.Slider);
        }

        (garage.speedBar, garage.maxSpeedBar) = Stat("^Garaje.Velocidad", Icons.Speed, 1);
        (garage.handlingBar, garage.maxHandlingBar) = Stat("^Garaje.Manejo", Icons.Steering, 1);
        (garage.brakeBar, garage.maxBrakeBar) = Stat("^Garaje.Frenada", Icons.Brake, 1);
        (garage.nosBar, garage.maxNoSBar) = Stat("^Garaje.Nitro", Icons.Nitro, 100);
        return column.Width(252);
    }

    /// <summary>The four part panels: pieces won from chests against those the next level asks, and a check that changes nothing.</summary>
    private static Column Parts(MenuSet menu)
    {
        var check = new PushButton("", height: 40, textSize: 16).Named("Check Part").Width(216).Hidden();
        var close = new IconButton(Icons.Close, Theme.Quiet, width: 40, height: 40).Named("Close Part").Hidden();
        close.OnClick(() => (check.Active, close.Active) = (false, false));
        var buy = new BuyWheels();
        check.With(buy).With(menu.ConfettiHere()).OnClick(buy.BuyUpgrade);
        buy.PartPassed += menu.ExtraLevels.Upgraded;
        menu.ExtraLevels.buyUpgradeButton = check.Require<Button>();
        var label = check.Caption.Add(new I18NText());
        // Four across in figures without tracking, which fit at a readable size where tracked capitals had to shrink.
        var row = new Row(gap: 4).Named("Parts");
        int closeUp = 0;
        var chips = new List<Button>();
        foreach (var (kind, icon) in new[] { (QV_ModificationUpgrade.UpgradeClass.Speed, Icons.Speed),
            (QV_ModificationUpgrade.UpgradeClass.Handling, Icons.Steering), (QV_ModificationUpgrade.UpgradeClass.Brake, Icons.Brake),
            (QV_ModificationUpgrade.UpgradeClass.NOS, Icons.Nitro) })
        {
            var pieces = new Numeral("", 14).Tinted(Theme.Mist).Part(out Text count);
            var progress = new Bar(3, Theme.White).Named("Pieces");
            var part = new QV_ModificationUpgrade
            {
                upgradeClass = kind,
                menuHandler = menu.Hub,
                modHandler = menu.Garage,
                buyUpgradeBtton = buy,
                piecesLabel = count,
                buyUpgradeText = label,
                sliderPiezas = progress.Slider,
                fill = progress.Fill,
                // Progress in the game's blue while the next level is within reach, greyed while pieces or cash fall short.
                fillColors = [Theme.Ice, Theme.Muted],
            };
            var chip = new Column(gap: 4)
            {
                new Row(gap: 4) { new Icon(icon, 14).Tinted(Theme.Mist), pieces },
                progress,
            }.Backed(Theme.Plate).Padded(6, 5, 6, 5).Grow().Named("Part " + kind).With(part).Pressable(part.OnClick);

            // A part's chip also flies the camera to that part, and back when pressed again.
            int view = ++closeUp;
            chip.Require<Button>().Clicked.Add(() => menu.Rig.Garage.RecolocaCamara(view));
            chip.Require<Button>().Clicked.Add(() => close.Active = check.Active);
            chips.Add(chip.Require<Button>());
            row.Add(chip);
        }

        menu.Rig.Garage.botonesMejoras = [.. chips];

        // The bar closes by itself when another car is shown.
        var bar = new Row(gap: 8) { close, check }.Named("Part Bar").With(new DesactivarBarraMejoras());
        return new Column(gap: 8) { row, bar };
    }

    private static Row Filters(MenuSet menu, out FiltroCoches filter)
    {
        var all = new Tab("^Garaje.Todos", height: 34).Named("All Cars").Width(96);
        var owned = new Tab("^Garaje.Propios", height: 34).Named("Owned Cars").Width(106);
        var chosen = filter = new FiltroCoches { pitch = Pitch };
        all.OnClick(() => { chosen.AllCars(); (all.IsChosen, owned.IsChosen) = (true, false); });
        owned.OnClick(() => { chosen.OwnedCars(); (all.IsChosen, owned.IsChosen) = (false, true); });
        all.IsChosen = true;
        return new Row(gap: 8) { all, owned }.With(chosen);
    }

    /// <summary>One card for each car, with its live picture, its name and whether it is owned.</summary>
    private static ScrollList Cards(MenuSet menu, FiltroCoches filter)
    {
        var cars = QV_PlayerCars.Instance.cars;
        var row = new Row(gap: Pitch - CardWidth).Named("Car Cards").Padded(4, 14, 40, 4);
        var list = new ScrollList(row, horizontal: true).Named("Car List");
        var pictures = new Image[cars.Length];
        var backs = new Image[cars.Length];
        // A soft tick as the list settles on a card.
        var stops = new CentrarCoche { scrollRect = list.View, audiosource = list.Add(new AudioSource { Clip = UiSounds.Tick }) };
        list.View.Released += stops.CoroutineStarter;
        for (int i = 0; i < cars.Length; i++)
        {
            int index = i;
            var hint = new Row { new Label("", 12).Tinted(Theme.White).Part(out Text hintText) }.Backed(Theme.Plate).Padded(10, 4).Named("Hint");
            var info = new CarComponentsInfo { notOwnedText = hintText.Object.Add(new I18NText()) };
            var tick = new Icon(Icons.Tick, 16).Tinted(Theme.Cash);
            var padlock = new Icon(Icons.Lock, 16).Tinted(Theme.Muted);
            var buyCar = new PositionBuyCarButton { carIndex = i };
            var card = new Element($"Card {i}")
            {
                new Photo(new TextureSprite(cars[i].image), new Shape { Cut = 14 }).Place(Anchor.Top).StretchX().Height(CardHeight - 40)
                    .Ref(out var photo),
                new Row(gap: 8)
                {
                    new Heading("^Car." + cars[i].Name, 17).Grow(),
                    tick, padlock,
                }.Place(Anchor.Bottom).StretchX(12, 12).Height(40).Part(out info.nombreCoche),
                hint.Place(Anchor.Top, 0, 70).Hidden(),
                new Icon(Art.Gold, 26).Place(Anchor.TopLeft, 8, 8).Named("Gold Car").Hidden().Ref(out var goldMark),
                new Box(new Shape(Theme.Gold)).Place(Anchor.Bottom).StretchX().Height(3).Named("Gold Strip").Hidden().Ref(out var goldStrip),
                new Badge().Hidden().Ref(out var badge),
            }.Backed(Theme.Card).Size(CardWidth, CardHeight).With(info)
                .With(buyCar).Pressable(() => menu.Hub.SelectCar(index));
            card.Require<Button>().Clicked.Add(buyCar.Analytics);
            info.warning = badge;
            var carBadge = new Warning { tipoWarning = Warning.TipoWarning.coche, index = i, Name = cars[i].Name };
            badge.With(carBadge);
            menu.Badges.carsWarnings.Add(carBadge);
            (pictures[i], backs[i]) = (photo.Image, card.Require<Image>());
            card.Require<Button>().Clicked.Add(() => stops.MoveWithButton(index));

            // A card chosen where the list cuts it off comes whole into view, with its hint.
            card.Require<Button>().Clicked.Add(() => list.View.GlideIntoView(card.RectTransform));
            void Owned()
            {
                bool mine = cars[index].Unlocked;
                (tick.Active, padlock.Active, hint.Active) = (mine, !mine, !mine && index == menu.Hub.carIndex);

                // A car sold for gold bars is marked as such until it is owned.
                bool gold = !mine && Inventory.Instance.GetItem(index, LootElement.CarName) is { buyWithLingots: true };
                (goldMark.Active, goldStrip.Active) = (gold, gold);
            }

            Owned();
            menu.Hub.modificarButton!.Refreshed += Owned;
            filter.coches.Add(card.Require<Button>());
            row.Add(card);
        }

        stops.cars = [.. filter.coches];
        stops.GetNormalizedPositions();

        // The garage opens on the car in use, so the list's choice starts there too and its first stop there makes no tick.
        menu.Hub.AlGaraje += stops.BackToCentral;
        menu.Thumbnails.carsRawImages = pictures;
        menu.Hub.modificarButton!.fondoCoches = backs;
        menu.Hub.modificarButton.scrollCoches = list.View;
        return list.With(stops);
    }
}
