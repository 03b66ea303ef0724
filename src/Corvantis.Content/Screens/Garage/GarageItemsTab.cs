/*
 * Builds the garage's tabs for paints, wheels, vinyls, neons and trails out of the same few
 * helpers. A tab makes its unlock panel first, because Card takes the VideoModification from it;
 * the cards come next, and List then puts them in a scrolling row and gives their Marcadores a
 * shared frame. The item lists, such as QV_Wheels and ListaVinilos, are read while a tab is built,
 * so their instances must exist by then. An item's index ties together its label, its picture and
 * its component, so the numbering must agree across all three.
 */
using Kind = Corvantis.Game.Economy.VideoModification.ModificationTipe;
using Place = Corvantis.Game.Garage.QV_ModificationVinyl.VinylTipe;

namespace Corvantis.Content.Screens;

/// <summary>The tabs of looks: a list of item cards that show the item itself, and the panel that unlocks a locked one.</summary>
public static class GarageItemsTab
{
    /// <summary>
    /// The width of a full card, which is 26 higher than wide: 134. A full list is CardSize + 46 =
    /// 154 high and starts 12 from the bottom, so it ends at 166. The wheel colours at 172 and the
    /// vinyl places at 176 are set just above that by hand, and must move if this grows.
    /// </summary>
    private const float CardSize = 108;

    // A lock or video mark sits on a dark plate, so that it reads on the white paint and the bright rims as well.
    private static readonly Shape Plate = Shape.Round with { Fill = Theme.Navy.WithAlpha(0.9f), Outline = Theme.White.WithAlpha(0.35f), OutlineWidth = 1.5f };
    /// <summary>
    /// Static fields are set in the order they are written, so Plate has to stay above the two
    /// sprites that are built on it.
    /// </summary>
    private static readonly Sprite LockPlate = new Layers(Plate, new Patch(Icons.Lock, Anchor.Center, 14, 14));
    private static readonly Sprite VideoPlate = new Layers(Plate, new Patch(Icons.Video, Anchor.Center, 15, 15));

    public static Element Paints(MenuSet menu)
    {
        var panel = UnlockPanel(Kind.Color, "^Garaje.PinturaBloqueada");

        // A paint is sold only over the paint list; for a car bought outright the panel stays shut elsewhere.
        var shut = panel.Add(new DesactivarCompraColor { menuHandler = menu.Hub });
        // The query is lazy: the cards are made, and their badges registered, only when List walks
        // it below. The number i is also cast to the pickedColor enum, so the enum's values, the
        // paint pictures and the colour texts must run in the same order.
        var cards = Enumerable.Range(0, QV_PlayerCars.PaintCount).Select(i => Card($"^Garaje.Color.{i}", Picture(LookPictures.Paint(i)),
            new QV_ModificationColor
            {
                _pickedColor = (QV_ModificationColor.pickedColor)i,
                modHandlerReference = menu.Garage,
                lockSprites = [LockPlate, VideoPlate],
            }, panel).Marked(menu, Warning.TipoWarning.pintura, i, "Color " + i));
        var tab = Tab(panel, List("Paints", Kind.Color, cards));
        // This can only be set now: the component had to go on the panel, and the panel goes into
        // the tab.
        shut.colors = tab;
        return tab;
    }

    public static Element Wheels(MenuSet menu)
    {
        var wheels = UnlockPanel(Kind.Wheel, "^Garaje.RuedaBloqueada");
        var colours = UnlockPanel(Kind.ColorRueda, "^Garaje.ColorRuedaBloqueado");
        int count = QV_Wheels.Instance!.wheels.Length;
        var fit = new PushButton("^Garaje.Montar", height: 44, textSize: 18).Named("Fit Wheels").Width(240);
        // ToArray makes each button once. The garage's modificationWheels and the cards below must
        // hold the same objects, and a lazy query would make a second set when it was walked
        // again.
        var wheelButtons = Enumerable.Range(0, count).Select(i => new QV_ModificationWheel { wheelIndex = i, fitButton = fit }).ToArray();
        menu.Garage.modificationWheels = wheelButtons;
        var wheelCards = wheelButtons.Select(button => Card($"^Garaje.Rueda.{button.wheelIndex}", Picture(LookPictures.Wheel(button.wheelIndex)), button, wheels)
            .Marked(menu, Warning.TipoWarning.rueda, button.wheelIndex, "Wheel " + button.wheelIndex)).ToList();
        // These cards belong to the second unlock panel, so a wheel's colour is sold apart from
        // the wheel. Being small, they show no name; the label only names the element.
        var colourCards = Enumerable.Range(0, ListaColoresRuedas.Instance!.materiales.Length).Select(i =>
            Card($"^Garaje.ColorRueda.{i}", Picture(LookPictures.WheelColour(i)), new QV_ModificationColorWheel { colorWheelIndex = i, buyButtons = Ways(colours) }, colours, small: true));
        var buy = new BuyWheels();
        // One fit button serves the whole tab: every wheel's component was given it above, and its
        // click goes to this single BuyWheels.
        fit.With(buy).With(menu.ConfettiHere()).OnClick(buy.BuyWheel);
        buy.ExtraWheel += menu.ExtraLevels.Wheel;
        menu.ExtraLevels.buyWheelButton = fit.Require<Button>();
        return new Element("Wheels")
        {
            new Column(gap: 12) { wheels, colours, fit }.Place(Anchor.TopRight, Theme.Margin, 150),
            List("Wheel Colours", Kind.ColorRueda, colourCards, small: true).Place(Anchor.Bottom, 0, 172).StretchX(Theme.Margin - 4, 0).Height(94),
            List("Wheels", Kind.Wheel, wheelCards).Place(Anchor.Bottom, 0, 12).StretchX(Theme.Margin - 4, 0).Height(CardSize + 46),
        }.Stretch();
    }

    public static Element Vinyls(MenuSet menu)
    {
        var places = new Row(gap: 8).Named("Vinyl Places");
        var tab = new Element("Vinyls") { places.Place(Anchor.BottomLeft, Theme.Margin, 176) }.Stretch();
        // The click handlers share this list and read it when clicked, so the first place's
        // handler also covers the places added after it.
        var choices = new List<(Tab Tab, Element Place)>();
        foreach (var (place, remove, kind, key) in new[]
        {
            (Place.ViniloFrontal, Place.QuitarFrontal, Kind.ViniloFrontal, "^Garaje.Capo"),
            (Place.ViniloLateral, Place.QuitarLateral, Kind.ViniloLateral, "^Garaje.Laterales"),
            (Place.ViniloTecho, Place.QuitarTecho, Kind.ViniloTecho, "^Garaje.Techo"),
        })
        {
            var panel = UnlockPanel(kind, "^Garaje.ViniloBloqueado");
            // The index counts within this place only: the first side vinyl is 0 again, however
            // many front ones come before it in the full list.
            var vinyls = Vinyls(place).Select((vinyl, i) =>
                Card($"^Garaje.Vinilo.{place} {i}", Picture(LookPictures.Vinyl(vinyl.nombre)), new QV_ModificationVinyl { vinylTipe = place, vinylIndex = i }, panel));
            // Taking the vinyl off comes last, so that each vinyl's number is its place in the list, which the tab's scroll goes by.
            var none = Card("^Garaje.Ninguno", Icons.Close, new QV_ModificationVinyl { vinylTipe = remove }, panel);
            var group = new Element(place.ToString())
            {
                panel.Place(Anchor.TopRight, Theme.Margin, 150),
                List(place.ToString(), kind, vinyls.Append(none), count: 7).Place(Anchor.Bottom, 0, 12).StretchX(Theme.Margin - 4, 0).Height(CardSize + 46),
            }.Stretch();
            // Declared inside the loop, so that each handler below compares with its own chooser
            // and leaves exactly one place chosen and shown.
            var chooser = new Tab(key, height: 34).Named(key).Width(112);
            choices.Add((chooser, group));
            chooser.OnClick(() =>
            {
                foreach (var (each, shown) in choices)
                {
                    (each.IsChosen, shown.Active) = (each == chooser, each == chooser);
                }
            });
            places.Add(chooser);
            tab.Add(group);
        }

        // Sets the same state that a click leaves, with the first place open, since the groups are
        // all added without being hidden.
        for (int i = 0; i < choices.Count; i++)
        {
            (choices[i].Tab.IsChosen, choices[i].Place.Active) = (i == 0, i == 0);
        }

        return tab;
    }

    public static Element Neons(MenuSet menu)
    {
        var panel = UnlockPanel(Kind.Neon, "^Garaje.NeonBloqueado");
        // Range takes a start and a count, so the extra one makes room for -1, the card for no
        // neon. With three colours it gives -1, 0, 1, 2, and the colours keep their own indices.
        // Here the empty choice comes first, unlike in the vinyls. Trails are numbered the same
        // way.
        var cards = Enumerable.Range(-1, Neon.Instance!.col.Length + 1).Select(i => Card(i < 0 ? "^Garaje.Ninguno" : $"^Garaje.Neon.{i}",
            i < 0 ? Icons.Close : Picture(LookPictures.Neon(i)), new QV_ModificationNeon { neonIndex = i, buyButtons = Ways(panel) }, panel));
        return Tab(panel, List("Neons", Kind.Neon, cards));
    }

    public static Element Trails(MenuSet menu)
    {
        var panel = UnlockPanel(Kind.Trail, "^Garaje.EstelaBloqueada");
        var cards = Enumerable.Range(-1, TrailList.Instance!.trails.Length + 1).Select(i => Card(i < 0 ? "^Garaje.Ninguno" : $"^Garaje.Estela.{i}",
            i < 0 ? Icons.Close : Picture(LookPictures.Trail(i)), new QV_ModificationTrail { trailIndex = i }, panel));
        return Tab(panel, List("Trails", Kind.Trail, cards));
    }

    /// <summary>Gives a paint's or a wheel's card its badge, which goes out once the player has clicked the card.</summary>
    private static Element Marked(this Element card, MenuSet menu, Warning.TipoWarning kind, int index, string item)
    {
        var badge = new Warning { tipoWarning = kind, index = index, Name = item };
        card.Add(new Badge().With(badge).Hidden());
        menu.Badges.upgradesWarnings.Add(badge);
        // Needs the Button that Pressable puts on the card, so Marked can only follow Card.
        card.Require<Button>().Clicked.Add(() => menu.Badges.DesactivarWarnings(badge));
        if (kind == Warning.TipoWarning.rueda)
        {
            // The badge has to be on its element by now, as its Object is what the wheel's
            // component keeps.
            card.Require<QV_ModificationWheel>().warning = badge.Object;
        }

        return card;
    }

    /// <summary>
    /// The space after the place's name ends the match: "ViniloTecho 2" belongs to ViniloTecho,
    /// while a name that merely begins with the same letters does not. The order of ListaVinilos is
    /// kept, and it decides each vinyl's index.
    /// </summary>
    private static IEnumerable<Vinilo> Vinyls(Place place) =>
        ListaVinilos.Instance!.vinilos.Where(vinyl => vinyl.nombre.StartsWith(place + " ", StringComparison.Ordinal));

    private static Element Tab(Element panel, Element list) => new Element("Looks")
    {
        panel.Place(Anchor.TopRight, Theme.Margin, 150),
        list.Place(Anchor.Bottom, 0, 12).StretchX(Theme.Margin - 4, 0).Height(CardSize + 46),
    }.Stretch();

    /// <summary>The unlock panel's three ways to buy, for the buttons that show or hide them themselves.</summary>
    private static SceneObject?[] Ways(Panel panel) => [.. panel.Require<VideoModification>().buttons];

    private static Sprite Picture(Texture texture) => new TextureSprite(texture);

    /// <summary>A list's cards in a row that scrolls, sharing one selection frame, with the scroll that finds the stored item.</summary>
    private static ScrollList List(string name, Kind kind, IEnumerable<Element> cards, bool small = false, int? count = null)
    {
        var row = new Row(gap: 12).Named(name).Padded(4, 14, 40, 4);
        var frame = new Box(Theme.SelectedCard).Stretch().Named("Marker").Hidden();
        // Walks the cards once only, because a lazy query would build new ones on a second pass.
        foreach (var card in cards)
        {
            card.Require<Marcadores>().marcador = frame.RectTransform;
            row.Add(card);
        }

        // The frame starts inside the first card, not in the row, so a list needs at least one
        // card and the row's ChildCount below counts cards alone. As first sibling it is drawn
        // behind the card's picture and name.
        row.Transform.GetChild(0).Object.Add(frame);
        frame.Transform.SiblingIndex = 0;
        var list = new ScrollList(row, horizontal: true).Named(name + " List");
        return list.With(new CentrarScrollRect { modificationTipe = kind, scrollRect = list.View, elementsCount = count ?? row.Transform.ChildCount });
    }

    /// <summary>One item: its own picture, its name, and the lock while it is locked.</summary>
    private static Element Card(string label, Sprite picture, QV_ModificationItem item, Panel panel, bool small = false)
    {
        float size = small ? 64 : CardSize;
        // On the picture's corner, above a name that takes two lines.
        var padlock = new Icon(LockPlate, small ? 24 : 28).Tinted(Theme.White).Place(Anchor.BottomRight, 6, small ? 4 : 42).Named("Lock");
        // Taking a vinyl off is never sold, so its button has no lock.
        item.lockImage = item is QV_ModificationVinyl { IsRemover: true } ? null : padlock.Image;
        // Without a lockImage the item has no hold on this icon, so it must be off from the start.
        padlock.Active = item.lockImage is not null;
        // The panel must come from UnlockPanel, which puts this component on it. Cards of one list
        // share it, so one panel serves whichever item is on show.
        item.videoModification = panel.Require<VideoModification>();
        item.marcador = new Marcadores();
        var card = new Element("Item " + label)
        {
            new Icon(picture, small ? 48 : 78).Place(Anchor.Top, 0, small ? 8 : 8).KeepingColor(),
            padlock,
        }.Backed(Theme.Card).Size(size, small ? size : size + 26).With(item).With(item.marcador).Pressable(item.OnClick);
        if (!small)
        {
            // A long name takes two lines under the picture rather than shrinking.
            card.Add(new Lettering(label, Theme.Label with { Size = 12, Wraps = true, LineSpacing = 1.15f }, Theme.Mist).Centred()
                .Place(Anchor.Bottom, 0, 10).StretchX(4, 4));
        }

        return card;
    }

    /// <summary>The panel that sells the locked item on show: by videos, with cash or with gold bars. It shows only while the item is locked.</summary>
    private static Panel UnlockPanel(Kind kind, string lockedKey)
    {
        // The captions and prices below start empty; their Text objects are handed to this
        // component, which also takes the three clicks.
        var modification = new VideoModification { modificationTipe = kind };
        var video = new PushButton("^Garaje.Videos", Theme.Primary, height: 56, icon: Icons.Video, textSize: 22).Named("Unlock Videos " + kind).Width(248);
        video.Add(new Numeral("", 22).Part(out Text count));
        video.OnClick(modification.BuyWithVideo);
        var cash = new PushButton("", height: 50).Named("Unlock Cash " + kind).Width(248);
        cash.Add(new Price(Art.Cash, "", 22).Ref(out var cashPrice));
        cash.OnClick(modification.BuyWithBillets);
        var gold = new PushButton("", height: 50).Named("Unlock Gold " + kind).Width(248);
        gold.Add(new Price(Art.Gold, "", 22).Ref(out var goldPrice));
        gold.OnClick(modification.BuyWithLingots);
        var pulses = new[] { new EscalarPanel(), new EscalarPanel(), new EscalarPanel() };
        // The three arrays run in step: 0 is video, 1 is cash and 2 is gold. Each pulse sits on
        // the button of its own index, so a new way to buy needs an entry at the same place in all
        // of them.
        modification.buttons = [video.With(pulses[0]), cash.With(pulses[1]), gold.With(pulses[2])];
        modification.text = [count, cashPrice.Amount.Text, goldPrice.Amount.Text];
        modification.EscalarPaneles = pulses;
        var panel = new Panel(gap: 12)
        {
            new Row(gap: 8) { new Icon(Icons.Lock, 14).Tinted(Theme.Mist), new Label(lockedKey) },
            new Heading("", 30).Part(out modification.itemName),
            new Paragraph("^Garaje.ElegirForma", 17).Tinted(Theme.Mist),
            video, cash, gold,
        }.Named("Unlock " + kind).Width(300).With(modification).Hidden();
        // Component and panel refer to each other, so this half waits until the panel exists. The
        // panel starts hidden.
        modification.lockedNote = panel;
        return panel;
    }
}
