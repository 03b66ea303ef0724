/*
 * Builds the hidden gifts screen and finds it again when it is to be opened. Build makes one card
 * for each slot of the daily pack and collects the parts that change in a DailyCard array.
 * DailySlotLook then switches those parts by the state of each slot, while clicks go straight to
 * the video hub. Beside the cards stands the roulette panel, whose button shows the spins left.
 * Build has to run first, because Open only searches the current scene for the panel by its
 * object's name.
 */
namespace Corvantis.Content.Screens;

/// <summary>The gifts: three daily videos that pay more each time, and the way to the chest roulette.</summary>
public static class GiftsScreen
{
    /// <summary>What the first daily video pays; the second pays twice as much and the third four times.</summary>
    public const int DailyBase = 250;

    /// <summary>
    /// Together the panels take 1168 of the 1280 units across, so 112 are left for the two margins
    /// and the gap between the panels. Widening either panel narrows that gap.
    /// </summary>
    private const float DailyWidth = 808, RouletteWidth = 360;

    /// <summary>
    /// Wires the hub and the badges as well as the layout, so the menu's roulette button, news
    /// badges and card buttons all belong to the screen built here.
    /// </summary>
    public static SceneObject Build(MenuSet menu, VerVideo videos)
    {
        var panel = new MenuPanel();
        // Indexed by slot, as DailySlotLook reads cards[i] beside videos.Slots[i], so the order
        // must stay that of the hub.
        var cards = new DailyCard[VerVideo.PackSize];
        var row = new Row(gap: 18).Named("Daily Videos");
        for (int i = 0; i < cards.Length; i++)
        {
            row.Add(Card(videos, i, out cards[i]));
        }

        // Runs after the loop because the buttons come from the parts that Card hands out.
        videos.videosButtonImage = [.. cards.Select(card => card.Watch.Require<Button>())];
        // Made before the layout, since the numeral in the daily panel's heading is stored
        // straight into its left field.
        var look = new DailySlotLook { videos = videos, cards = cards };
        var open = new PushButton("^Gifts.OpenRoulette", height: 64, textSize: 24).Named("Open Roulette").Width(300);
        open.Add(new Icon(Icons.Next, 22));
        var spinsLeft = new Badge();
        open.Add(spinsLeft);
        // The count is read through a lambda on each late update, so the badge follows VideosLeft
        // and hides itself at zero.
        open.Add(new CountBadge { count = () => menu.Roulette.VideosLeft, badge = spinsLeft });
        open.OnClick(RouletteScreen.Open);

        // Once the player has gone to the roulette, its reloaded videos are news no more.
        open.Require<Button>().Clicked.Add(() => menu.GiftBadges.QuitarWarning(3));
        var videosNews = new Badge().Hidden();
        var rouletteNews = new Badge().Hidden();
        (menu.GiftBadges.warnings[2], menu.GiftBadges.warnings[3]) = (videosNews, rouletteNews);
        var daily = new Panel(gap: 10)
        {
            new Row(gap: 10)
            {
                new Heading("^Gifts.Daily", 32).Grow(),
                new Label("^Gifts.VideosLeft"),
                new Numeral("", 22).Part(out look.left),
            },
            new Paragraph("^Gifts.DailyText", 17).Tinted(Theme.Mist),
            row.Padded(0, 20, 0, 0),
            videosNews,
        }.Size(DailyWidth, 572);
        var roulette = new Panel(gap: 10)
        {
            new Heading("^Roulette.Title", 32),
            new Paragraph("^Roulette.Tagline", 17).Tinted(Theme.Mist),
            new Element("Wheel") { RouletteWheel.Build(280, out _, out _).Place(Anchor.Center) }.Size(296, 300),
            open,
            rouletteNews,
        }.Centred().Size(RouletteWidth, 572);
        // Open looks for a panel on an object with this very name; if the two differ, it finds
        // nothing and quietly does nothing.
        var screen = new ScreenCanvas("Gifts", ScreenLayer.Menu)
        {
            new Backdrop(),
            new ScreenHeader("^Gifts.Title", panel.Close),
            SideWallets.Build(menu, section => ShopScreen.Open(section)),

            // The two panels stand together in the middle: as wide as the margins allow at the kit's size, and no wider elsewhere.
            new ScreenBody { new Row(gap: 1280 - 2 * Theme.Margin - DailyWidth - RouletteWidth) { daily, roulette }.Place(Anchor.Top, 0, 108) },
        };
        screen.Add(look);
        screen.Add(panel);

        // The pack may have refilled since it was last seen.
        panel.Opened += videos.Restart;
        return screen.Hidden();
    }

    /// <summary>Opens the gifts of the scene.</summary>
    public static void Open() => World.Current.FindAll<MenuPanel>(includeInactive: true)
        .Find(panel => panel.Object.Name == "Gifts")?.Open();

    /// <summary>
    /// Builds one card in a neutral state: nothing here decides whether it is watched, next or
    /// locked. That is left to DailySlotLook, through the parts handed out.
    /// </summary>
    private static Element Card(VerVideo videos, int slot, out DailyCard parts)
    {
        // The multiplier is looked up by the videos left in the pack, not by slot: the first card
        // asks with the full PackSize and the last with 1.
        int pay = DailyBase * VerVideo.Multiplier(VerVideo.PackSize - slot);
        var watch = new PushButton("^Gifts.Watch", Theme.Primary, height: 56, icon: Icons.Video, textSize: 24).Named("Watch").Width(190);
        // Passes the plain base rather than this card's pay, and no slot either, so the handler is
        // the same on each card.
        watch.OnClick(() => videos.VerVideoDiario(DailyBase));
        var watched = new PushButton("^Gifts.Watched", Theme.Quiet, height: 56, icon: Icons.Tick).Named("Watched").Width(190).Disabled();
        watched.Icon!.Tinted(Theme.Cash);
        var locked = new PushButton("^Gifts.Locked", Theme.Quiet, height: 56, icon: Icons.Lock).Named("Locked").Width(190).Disabled();
        var frame = new Box(Theme.SelectedFrame).Stretch(-2).Named("Chosen");
        var content = new Column(gap: 10, stretch: false)
        {
            new Row(gap: 8)
            {
                new Label("").Part(out Text number).Grow(),
                new Heading($"×{VerVideo.Multiplier(VerVideo.PackSize - slot)}", 22),
            }.Width(196),
            new Element("Pile")
            {
                new RewardRays(210, Theme.Cash).Place(Anchor.Center),
                new Box(Art.CashPile(slot + 2)).Size(168, 147).Place(Anchor.Center),
            }.Size(200, 170),
            new Price(Art.Cash, Amounts.Format(pay), 30, Theme.Cash),
        }.Centred().Place(Anchor.Top, 0, 20);
        number.Value = Localiser.Text("^Gifts.Video", (slot + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
        // The group sits on the content alone, so dimming a watched card leaves its frame and
        // buttons at full strength.
        var group = content.Add(new CanvasGroup());
        var card = new Element($"Video {slot + 1}")
        {
            frame,
            content,
            new Element("Buttons") { watch, watched, locked }.Size(190, 56).Place(Anchor.Bottom, 0, 24),
        }.Backed(Theme.Card).Size(236, 404);
        parts = new DailyCard(frame, watch, watched, locked, group);
        return card;
    }
}
