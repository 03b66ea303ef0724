/*
 * Builds the home page's chest column and connects its slots to the menu. Build creates the points
 * slot, the free slot and four timed slots, hands each slot component its panels and texts, and
 * ties the free slot's state to the gift badge. The points and timed slots share one note, which
 * stands beside the column. LightGifts is separate and reads menu.FreeChests, which Build sets, so
 * Build has to run first.
 */
namespace Corvantis.Content.Screens;

/// <summary>The home page's chest column: the points chest, and in debug mode the free chests and the four timed slots.</summary>
public static class ChestSlots
{
    /// <summary>
    /// The lines beside a picture get what these leave over. Across, 94 goes to two paddings of 10,
    /// the 64 picture and a gap of 10, leaving 130; down, 12 goes to two paddings of 6, leaving 50.
    /// </summary>
    private const float SlotWidth = 224, SlotHeight = 62;

    /// <summary>The gifts badge while something waits to be taken.</summary>
    private static readonly Sprite LitGift = new Layers(Icons.Gift);

    public static Element Build(MenuSet menu)
    {
        var chests = ChestHelper.Instance;
        var note = Note();
        var info = note.Require<InfoVacios>();
        var handler = new ChestHandler { sonidoObtenerCofre = UiSounds.ChestObtained };
        // The exclamation mark only quiets the compiler. A lookup that found no chest would hand
        // null on to the slot, so both names must match what ChestHelper knows.
        var points = PointsSlot(chests.GetChestWithString("Puntos")!, info);
        handler.pointsSlot = points.Require<PointsChestSlot>();
        var free = FreeSlot(chests.GetChestWithString("Gratis")!);
        // Kept as an array because it is walked twice, for the debug column and for the switch. A
        // lazy query would build the slots again, and the switch would hold ones that are not in
        // the column.
        var timed = Enumerable.Range(0, 4).Select(i => TimedSlot(i, handler, info)).ToArray();
        var debugOnly = new Column(gap: 8) { free }.With(timed).Named("Debug Chest Slots").Hidden();

        var freeSlot = free.Require<FreeChestsSlot>();
        // Published for LightGifts, which passes it on to the gifts button.
        menu.FreeChests = freeSlot;

        // The chests' own mark of the gift badges: up while a free chest waits to be taken.
        var badge = new Box(Icons.Gift).Size(26).Tinted(Theme.Mist).Named("Chests Icon");
        var mark = new Badge().Size(18).Place(Anchor.TopRight, -8, -8).Hidden();
        badge.Add(mark);
        // This index and the one given to QuitarWarning below must stay the same, or the free
        // chest's mark would not be the one taken down.
        menu.GiftBadges.warnings[1] = mark;
        // A state above zero raises the warning; zero or less takes it down. The handler is
        // attached while the menu is being built, as a state reported before then would not reach
        // the badge.
        freeSlot.NewState += state =>
        {
            if (state > 0)
            {
                menu.GiftBadges.WarningCofres();
            }
            else
            {
                menu.GiftBadges.QuitarWarning(1);
            }
        };

        // The outer element is only as wide as a slot, so the note, 16 to the right of the column,
        // reaches past its edge rather than widening it.
        var column = new Column(gap: 8)
        {
            new Plate(gap: 8) { badge, new Label("^Chests.Title").Tinted(Theme.White) }.Padded(14, 6, 22, 6),
            points,
            debugOnly,
            handler,
            new DebugSlotsSwitch(menu.Hub, debugOnly, timed.Select(slot => slot.Require<ChestSlot>()).ToArray()),
        }.Named("Chest Slots");
        // The note stands level with the column's top, which sits lower when the debug slots are away.
        return new Element("Chests Column") { new Row(gap: 16) { column, note }.Aligned(Anchor.TopLeft).Place(Anchor.Left) }.Size(SlotWidth, 520);
    }

    /// <summary>The gifts button's picture turns gold while a free chest is ready or daily videos remain.</summary>
    public static void LightGifts(MenuSet menu, Icon picture)
    {
        // The free slot is read from the menu here and now, while the videos are reached through a
        // function that subscribes whatever listener it is given. The plain gift comes first in
        // the sprites and the gold one second.
        var gifts = new RegalosInteractable
        {
            image = picture.Image,
            freeChestsSlot = menu.FreeChests,
            verVideo = listen => menu.Videos.NewState += left => listen(left),
            sprites = [Icons.Gift, LitGift],
        };
        picture.Add(gifts);
        picture.Add(new GiftsGlow(gifts, Theme.White));
    }

    /// <summary>A slot's face: the chest's picture, a title and a line beneath it.</summary>
    private static Element Face(string name, out Image picture, params Element[] lines)
    {
        var face = new Row(gap: 10)
        {
            new Box().Size(64, 48).Part(out picture),
            new Element("Lines").With(lines).Size(SlotWidth - 94, SlotHeight - 12),
        }.Named(name).Backed(Theme.Card).Padded(10, 6).Size(SlotWidth, SlotHeight);
        return face;
    }

    private static Element Line(string text, Color colour, out Text line) =>
        new Heading(text, 15).Tinted(colour).Place(Anchor.Left).Part(out line);

    /// <summary>
    /// A timed slot has four faces stacked in the same place: empty, locked, unlocking and
    /// unlocked. All of them start hidden, as does the picture, so nothing shows until one is
    /// switched on.
    /// </summary>
    private static Element TimedSlot(int index, ChestHandler handler, InfoVacios info)
    {
        // The slot comes first because the panels below write their texts into its fields through
        // out arguments.
        var slot = new ChestSlot { handler = handler, info = info };
        var empty = new Column(gap: 2) { new Label("^Chests.EmptySlot") }.Place(Anchor.Left).Named("Empty").Hidden();
        var locked = new Column(gap: 2)
        {
            new Heading("", 16).Part(out slot.timeToUnlock),
            new Label("^Chests.TapToUnlock").Tinted(Theme.Ice).Ref(out var hint),
        }.Place(Anchor.Left).Named("Locked").Hidden();
        var unlocking = new Column(gap: 2)
        {
            new Heading("", 16).Tinted(Theme.Ice).Part(out slot.timeLeft),
            new Row(gap: 4) { new Icon(Art.Gold, 16), new Numeral("", 15).Tinted(Theme.Gold).Part(out slot.costToUnlock) },
        }.Place(Anchor.Left).Named("Unlocking").Hidden();
        var unlocked = new Column(gap: 2) { new Heading("^Chests.Ready", 18).Tinted(Theme.Cash) }.Place(Anchor.Left).Named("Unlocked").Hidden();
        // Laid out by hand rather than with Face, because here the picture itself is hidden. Its
        // fixed 64 by 48 holder keeps the space, so the lines do not move when the chest appears.
        var face = new Row(gap: 10)
        {
            new Element("Picture")
            {
                new Box().Size(64, 48).Place(Anchor.Center).Hidden().Part(out slot.chestGO),
            }.Size(64, 48),
            new Element("Lines") { empty, locked, unlocking, unlocked }.Size(SlotWidth - 94, SlotHeight - 12),
        }.Named($"Chest Slot {index}").Backed(Theme.Card).Padded(10, 6).Size(SlotWidth, SlotHeight).Pressable(slot.OnClick);
        face.Add(slot);
        (slot.emptySlot, slot.lockedPanel, slot.unlockingPanel, slot.unlockedPanel, slot.pulsaDesbloquear) = (empty, locked, unlocking, unlocked, hint);
        return face;
    }

    /// <summary>
    /// Unlike the other slots, this one starts with a face showing: the waiting panel is visible
    /// and only the ready one is hidden.
    /// </summary>
    private static Element FreeSlot(Chest chest)
    {
        // Three sprites are given, shut first; the second and third are the same open chest.
        var slot = new FreeChestsSlot { currentChest = chest, cofreSprites = [Art.Chest(ChestTier.Steel), Art.OpenChest(ChestTier.Steel), Art.OpenChest(ChestTier.Steel)] };
        var locked = new Column(gap: 2) { new Label("^Chests.FreeNext"), new Heading("", 16).Tinted(Theme.Ice).Part(out slot.timeLeft) }
            .Place(Anchor.Left).Named("Waiting");
        var ready = new Column(gap: 2) { new Label("^Chests.Free"), new Heading("^Chests.Ready", 18).Tinted(Theme.Cash) }
            .Place(Anchor.Left).Named("Ready").Hidden();
        var face = Face("Free Chests", out slot.img, locked, ready).Pressable(slot.OnClick);
        // Face sets the slot's image through its out argument, so the starting picture can be
        // given only after that call.
        slot.img.Sprite = Art.Chest(ChestTier.Steel);
        (slot.lockedPanel, slot.unlockedPanel) = (locked, ready);
        face.Add(slot);
        return face;
    }

    /// <summary>
    /// The points slot moves between waiting, collecting and ready. All three panels start hidden,
    /// and the shared note is passed in for clicks.
    /// </summary>
    private static Element PointsSlot(Chest chest, InfoVacios info)
    {
        var slot = new PointsChestSlot { currentChest = chest, info = info, cofrePuntosSprites = [Art.Chest(ChestTier.Blue), Art.OpenChest(ChestTier.Blue)] };
        // This makes the bar 124 wide, which fits the 130 that Face leaves for the lines.
        var bar = new Bar(8).Width(SlotWidth - 100);
        slot.slider = bar.Slider;
        slot.slider.Max = 10;
        var waiting = new Column(gap: 2) { new Label("^Chests.PointsNext"), new Heading("", 16).Tinted(Theme.Ice).Part(out slot.timeLeft) }
            .Place(Anchor.Left).Named("Waiting").Hidden();
        var getting = new Column(gap: 4)
        {
            new Row(gap: 6) { new Label("^Chests.Points"), new Numeral("", 14).Part(out slot.puntos) },
            bar,
        }.Place(Anchor.Left).Named("Collecting").Hidden();
        var ready = new Column(gap: 2) { new Heading("^Chests.Ready", 18).Tinted(Theme.Cash) }.Place(Anchor.Left).Named("Ready").Hidden();
        var face = Face("Points Chest", out var picture, waiting, getting, ready).Pressable(slot.OnClick);
        (slot.cofre, slot.lockedPanel, slot.gettingPanel, slot.unlockedPanel) = (picture, waiting, getting, ready);
        picture.Sprite = Art.Chest(ChestTier.Blue);
        face.Add(slot);
        return face;
    }

    /// <summary>The note that explains a click with nothing to open.</summary>
    private static Element Note()
    {
        // The component sits on the note itself, so Build can get it with Require and share it
        // between slots. The text starts empty and the note hidden.
        var info = new InfoVacios { tiempoDesaparecer = 2.5f };
        return new Plate(gap: 8)
        {
            new Icon(Icons.Info, 20).Tinted(Theme.Ice),
            new Paragraph("", 16).Tinted(Theme.White).Width(260).Part(out info.esteTexto),
            info,
        }.Named("Chest Note").Hidden();
    }
}
