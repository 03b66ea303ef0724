/*
 * Plays the menu through taps and button clicks, and checks purse, popups and analytics while
 * chests are opened. Open builds a game from a chosen tutorial step, purse and number of wins and
 * runs it to the menu or the welcome prize; PressUntil then taps through a chest's show. Rewards
 * are credited inside the call that opens a chest, so many checks come before a single frame has
 * run, and the later ones look at what the show displays.
 */
using System.Globalization;

namespace Corvantis.Tests;

/// <summary>Chests in the menu: the welcome prize, an opening from the roll to the summary, and what a purse can take.</summary>
public sealed class ChestMenuTests : IDisposable
{
    private PlayedGame game = null!;
    private readonly RecordedAnalytics analytics = new();

    private static Inventory Owned => Inventory.Instance;

    private static ChestPopUpController Chests => ChestPopUpController.Instance;

    private static PopupMensajes Box => PopupMensajes.Instance;

    /// <summary>
    /// The scene alone is not enough: the loading screen must be gone and the event system enabled,
    /// or a click would come too early.
    /// </summary>
    private static bool InMenu => SceneLoader.ActiveName == BootScenes.MenuScene && !PantallaCarga.Instance.cargando && EventSystem.Current.Enabled;

    public void Dispose() => game?.Dispose();

    [Fact]
    public void A_chest_is_credited_whole_before_its_show_and_its_boost_starts_at_once()
    {
        Open(tutorial: 8, cash: 100, gold: 2);
        List<Loot>? handed = null;
        int closed = 0;
        Chests.panelAbrir.CofreAbierto += () => closed++;

        // The callback receives the loot during this call, so the asserts below need no frame. The
        // purse goes from 100 to 600 cash and from 2 to 7 gold.
        Chests.AbrirCofre(ChestHelper.Instance.GetChestWithString("Bienvenida")!, TransactionType.OTHER, null, loot => handed = loot, 0);

        Assert.Equal((600, 7), (Owned.softCoin.Amount, Owned.hardCoin.Amount));
        Assert.Equal(["TorqueBoost"], Owned.boosts.Select(boost => boost.Name).Where(name => TimedBoosts.Runs(name, game.Now)));
        Assert.Equal(5, handed!.Count);
        Assert.Equal(3, handed.Single(loot => loot.Element.HasLevel).Element.Amount);
        Assert.Single(analytics.Events, happening => happening.Name == "openChest");

        // A press in the chest's first moments skips straight to the cards; each card then waits for its own press.
        game.Run(0.2f);
        PressUntil(() => Chests.panelAbrir.resumen.Object.Active, out int presses);
        Assert.Equal(1 + 5, presses);
        game.Run(1);
        Assert.True(game.Shows("^ChestOpen.Summary"));
        game.Click("Continue");
        game.Run(0.2f);
        Assert.Equal(1, closed);
        Assert.False(Chests.panel.Active);
        Assert.Equal(("600", "7"), (QV_MainMenuHandler.Instance.currency!.Value, QV_MainMenuHandler.Instance.hardCoins!.Value));

        // Starting again shows that the rewards were saved, not merely held in memory.
        game.Restart();
        game.RunUntil(() => InMenu, 40);
        Assert.Equal((600, 7), (Owned.softCoin.Amount, Owned.hardCoin.Amount));
    }

    [Fact]
    public void The_wallet_counts_up_in_the_second_half_of_the_coins_flight_even_with_the_clock_stopped_and_follows_the_language_at_once()
    {
        // 9,900 plus 250 gives 10,150, and both ends have a thousands separator, which the
        // language change at the end relies on.
        Open(tutorial: 8, cash: 9900);
        var wallet = QV_MainMenuHandler.Instance.currency!;
        Owned.softCoin.Amount += 250;
        // With the scale at 0, a count driven by scaled time would stand still.
        Time.Scale = 0;
        Chests.PlaySoftCoinParticles(250);
        float flight = Chests.softCoinParticles!.Lifetime.Max;
        Assert.Equal(120, Chests.softCoinParticles.Count);

        // The three runs add up to 0.45, 0.75 and 1.15 of the flight: before the count starts, in
        // the middle of it, and after it has ended.
        game.Run(flight * 0.45f);
        Assert.Equal("9,900", wallet.Value);
        game.Run(flight * 0.3f);
        Assert.True(Amounts.TryParse(wallet.Value, out long counted), wallet.Value);
        Assert.InRange(counted, 9901, 10149);
        game.Run(flight * 0.4f);
        Assert.Equal("10,150", wallet.Value);
        // No frame runs between the change of language and the check, so the text must be
        // rewritten by the change itself.
        Localiser.Instance.SetLanguage("es");
        Assert.Equal("10.150", wallet.Value);
    }

    [Fact]
    public void The_welcome_prize_its_chest_the_review_request_and_the_starter_pack_each_wait_for_the_one_before()
    {
        // Enough won races for the starter pack, which must wait its turn behind the welcome prize.
        Open(tutorial: 7, wins: 3);
        var promo = Promo.Instance;
        game.RunUntil(() => game.Shows("^PremioBienvenida"));
        // A full second gives the starter pack the chance to open out of turn before its absence
        // is checked.
        game.Run(1);
        Assert.False(promo.panelAbierto);
        game.Click("Accept");
        game.Run(0.3f);
        Assert.True(Chests.panel.Active);
        Assert.Equal("Bienvenida", Chests.panelAbrir.Shown!.Name);
        Assert.Equal(500, Owned.softCoin.Amount);
        Assert.Contains(analytics.Events, sent => sent.Name == "openChest" && Equals(sent.Parameters["chestType"], "Inicial"));
        Assert.False(game.Shows("^reviewMessage") || promo.panelAbierto);

        PressUntil(() => !Chests.panel.Active, out _);
        Assert.False(promo.panelAbierto);
        game.RunUntil(() => game.Shows("^reviewMessage"), 5);
        game.Run(1);
        Assert.False(promo.panelAbierto);
        game.Click("Cancel");
        game.RunUntil(() => promo.panelAbierto, 5);
        Assert.False(Box.panelFondo.Active || Chests.panel.Active);
    }

    [Theory]
    [InlineData("Bienvenida", true)]
    [InlineData("GoldPack1", false)]
    [InlineData("MoneyPack1", false)]
    public void A_press_skips_a_chest_straight_to_its_first_card_but_never_a_currency_pack(string chest, bool skips)
    {
        Open(tutorial: 8);
        Chests.AbrirCofre(ChestHelper.Instance.GetChestWithString(chest)!, TransactionType.BUY, null, null, 0);
        game.Run(0.2f);
        game.Tap(Key.Pointer);
        game.Run(0.5f);

        // The info panel has zero scale until a card is shown, so its scale 0.5 seconds after the
        // tap tells whether the press skipped the opening.
        Assert.Equal(skips, Chests.panelAbrir.panelInfo.Transform.LocalScale != Vector3.Zero);
    }

    [Fact]
    public void No_reward_overflows_a_purse_and_a_chest_bought_with_gold_bars_the_player_lacks_leads_to_the_shop_s_bars()
    {
        // The purse has room for 10 more, so the pack must stop at int.MaxValue instead of
        // wrapping to a negative amount.
        Open(tutorial: 8, cash: int.MaxValue - 10, gold: 9, debug: true);
        Chests.AbrirCofre(ChestHelper.Instance.GetChestWithString("MoneyPack1")!, TransactionType.BUY, null, null, 0);
        Assert.Equal(int.MaxValue, Owned.softCoin.Amount);
        PressUntil(() => !Chests.panel.Active, out _);

        game.Click("Debug Mode");
        var slot = World.Current.FindAll<ChestSlot>().Single(each => each.index == 0);
        slot.StartUnlock();
        // The end set by StartUnlock is overwritten: 95 minutes are nine and a half blocks of ten,
        // which cost 10 bars, one more than the 9 owned.
        slot.WhenToOpen = game.Now.AddMinutes(95);
        game.Click("Chest Slot 0");
        game.Run(0.3f);
        Assert.Equal("10", Chests.panelDesbloqueo.costeDesbloquear.Value);
        game.Click("Open Now");
        game.Run(0.3f);
        Assert.True(game.Shows("^CantBuyChest"));
        var shop = ComprasHandler.Instance;
        // Puts the list at a known place, so that the position read after Accept can be compared
        // with the one for gold bars.
        shop.scrollRect!.VerticalPosition = 0.5f;
        game.Click("Accept");
        game.Run(1.2f);
        Assert.True(shop.tienda!.Active);
        Assert.Equal(shop.posicionOro, shop.scrollRect.VerticalPosition);

        // Straight to the slot, past the panel's check, the purse still holds.
        slot.BuyWithHC();
        // The refused purchase must leave both sides as they were: the 9 bars in the purse and the
        // unlock still running.
        Assert.Equal(9, Owned.hardCoin.Amount);
        Assert.True(slot.IsOpening);
    }

    [Fact]
    public void Each_new_item_is_announced_an_upgradable_one_twice_and_the_summary_runs_eight_to_a_page()
    {
        Open(tutorial: 8);
        var warned = new List<string>();
        var added = new List<string>();
        Chests.panelAbrir.Warning += (car, name) => warned.Add(name);
        Chests.panelAbrir.ItemAdded += (car, name) => added.Add(name);
        ChestContent Entry(Rarity rarity, int amount) => new() { Chance = 1, Amount = new(amount, amount), LootTable = LootContent.Table(rarity) };
        // Without level scaling the amounts stay as written. One part comes in a number just above
        // an upgrade requirement, followed by nine looks of one each.
        var chest = new Chest
        {
            Name = "Many",
            ScaleWithLevel = false,
            GoldBase = new(5, 5),
            Content = [Entry(Rarities.Parts, Owned.upgradeRequirements[1] + 1), .. Enumerable.Range(0, 9).Select(_ => Entry(Rarities.Common, 1))],
        };

        List<Loot> loot = [];
        Chests.AbrirCofre(chest, TransactionType.OTHER, null, rolled => loot = rolled, 0);
        string part = loot[1].Element.Name;
        // The loot is 1 cash, 1 part and 9 looks, 11 in all. ItemAdded skips the cash and names
        // 10; Warning names those 10 and the part once more, as it can be upgraded.
        Assert.Equal(11, loot.Count);
        Assert.Equal(loot.Skip(1).Select(each => each.Element.Name), added);
        Assert.Equal(2, warned.Count(name => name == part));
        Assert.Equal(10 + 1, warned.Count);

        // Counts the active rows, as rows that a page does not use are switched off: 11 entries
        // fill a page of 8 and leave 3.
        int Rows() => Chests.panelAbrir.resumen.elementos.Count(row => row.Object.Active);
        PressUntil(() => Chests.panelAbrir.resumen.Object.Active, out _);
        game.Run(1.5f);
        Assert.Equal(8, Rows());
        game.Tap(Key.Pointer);
        game.Run(1.5f);
        Assert.Equal(3, Rows());
        game.Tap(Key.Pointer);
        game.Run(0.2f);
        Assert.False(Chests.panel.Active);
    }

    [Fact]
    public void A_bought_chest_is_shown_then_opened_as_a_purchase_by_its_one_button()
    {
        Open(tutorial: 8);
        Chests.ComprarCofre(ChestHelper.Instance.GetChestWithString("Grande")!);
        game.Run(0.3f);
        Assert.True(game.Shows("^Grande"));
        // FindButton gives null for a button that is not offered, so the filter leaves the names
        // on show, in the order of the array.
        Assert.Equal(["Unlock Chest"], new[] { "Unlock Chest", "Open Now", "Speed Up", "Open Chest" }.Where(name => game.FindButton(name) is not null));

        game.Click("Unlock Chest");
        Assert.False(Chests.panelDesbloqueo.Object.Active);
        Assert.True(Chests.panelAbrir.Object.Active);
        Assert.Equal("Grande", Chests.panelAbrir.Shown!.Name);
        var opened = analytics.Events.Single(happening => happening.Name == "openChest");
        Assert.Equal("BUY", opened.Parameters["transactionType"]);
    }

    /// <summary>
    /// Tests the condition before a press, so a condition already met costs none. It gives up after
    /// 30 presses, and the last assert turns that into a failure instead of an endless loop.
    /// </summary>
    private void PressUntil(Func<bool> done, out int presses)
    {
        presses = 0;
        while (!done() && presses < 30)
        {
            game.Tap(Key.Pointer);
            presses++;
            game.Run(0.8f);
        }

        Assert.True(done());
    }

    /// <summary>
    /// Progress writes the save the game starts from, at player level 2, and OnStart supplies
    /// scripted videos and the recording analytics. Tutorial step 7 leads to the welcome prize and
    /// 8 is past it, which is why the wait ends on either the menu or the prize.
    /// </summary>
    private void Open(int tutorial, int cash = 0, int gold = 0, bool debug = false, int wins = 0)
    {
        game = new(new()
        {
            Debug = debug,
            OnStart = world =>
            {
                world.Provide<IVideoAdService>(new ScriptedVideos());
                world.Provide<IAnalyticsService>(analytics);
            },
            Progress = () =>
            {
                Prefs.SetInt("TutorialAcabado", 1);
                Prefs.SetInt("TutorialTerminado", tutorial);
                DataSaver.Instance.UpdateInt("PlayerLevel", 2);
                Inventory.Instance.softCoin.Amount = cash;
                Inventory.Instance.hardCoin.Amount = gold;
                DatosPerfil.Instance.CarrerasGanadas = wins;
            },
        });
        game.RunUntil(() => InMenu || game.Shows("^PremioBienvenida"), 40);
    }
}
