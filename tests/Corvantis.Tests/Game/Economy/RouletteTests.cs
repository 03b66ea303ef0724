/*
 * Spins the chest roulette in a running game and compares the sector it stops on with the chest
 * paid, the gold bars taken and the stored counts. A spin is begun by the button, by a video or by
 * naming its sector through ExcludeChest; Stop then runs the game until the wheel is still, and
 * CloseChest clears the opened chest before the next spin. Payment is settled at the stop, so what
 * happens during a turn matters. One test needs no wheel and draws straight from the content.
 */
namespace Corvantis.Tests;

/// <summary>The chest roulette: where the wheel stops, what it pays and costs, the chests left out, and the video spins.</summary>
public sealed class RouletteTests : IDisposable
{
    private readonly ScriptedVideos videos = new();
    private PlayedGame game = null!;

    private static Roulette Wheel => World.Current.FindFirst<Roulette>(includeInactive: true)!;

    private static RouletteContent Content => RouletteContent.Instance;

    private static ChestPopUpController Chests => ChestPopUpController.Instance;

    public void Dispose() => game?.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void The_wheel_stops_with_the_chest_it_pays_under_the_pointer(int sector)
    {
        Open(spins: 3);

        // Starts a spin with this sector as its target, so each one can be tested without waiting
        // for chance.
        Wheel.ExcludeChest(sector);
        Stop();

        Assert.Same(Content.chests[sector], Chests.panelAbrir.Shown);
        Assert.Equal(sector, SectorUnderPointer(Wheel.WheelUp, Content.chests.Count));

        // The picture agrees: the sector drawn straight above the hub is the one that was paid.
        var centre = Wheel.rouletteTransform!.Position.AsVector2();
        // Normalized, the directions compare by angle alone, and the greatest dot product with
        // straight up belongs to the sector nearest the pointer.
        var drawn = World.Current.FindAll<Image>().Where(image => image.Object.Name.StartsWith("Sector ", StringComparison.Ordinal)
            && image.Transform.Parent == Wheel.rouletteTransform)
            .MaxBy(image => Vector2.Dot(Vector2.Normalize(image.Transform.Position.AsVector2() - centre), Vector2.UnitY))!;
        Assert.Equal($"Sector {sector}", drawn.Object.Name);
        Assert.Same(Content.chests[sector].sprite, drawn.Sprite);
        // Half a unit of play rules out a stop between two sectors.
        Assert.InRange(MathF.Abs(drawn.Transform.Position.X - centre.X), 0, 0.5f);
    }

    [Fact]
    public void The_first_three_paid_spins_land_on_five_four_and_three_and_the_bars_go_only_as_the_wheel_stops()
    {
        Open(spins: 0, gold: 15);

        // The chests here are only counted: what they hold would muddle the bars.
        var landed = new List<Chest>();
        // Takes the place of the step that opens the chest, so no panel comes up between spins.
        Wheel.abrirCofre = (chest, _) => landed.Add(chest);
        for (int spin = 0; spin < 3; spin++)
        {
            game.Click("Spin");
            game.Run(0.5f);
            Assert.Equal(15 - 5 * spin, Inventory.Instance.hardCoin.Amount);
            // The label shows the price as gone while the purse still holds it: during the first
            // spin it reads 10 and the purse 15. The two agree again at the stop.
            Assert.Equal((15 - 5 * (spin + 1)).ToString(), QV_MainMenuHandler.Instance.hardCoins!.Value);
            Stop();
        }

        Assert.Equal([Content.chests[5], Content.chests[4], Content.chests[3]], landed);
        Assert.Equal((0, 3), (Inventory.Instance.hardCoin.Amount, Prefs.GetInt(Roulette.SpinsKey)));

        // Without the bars for a fourth, the shop opens at its gold bars and the wheel stays still.
        game.Click("Spin");
        game.Run(1.2f);
        Assert.False(Wheel.Spinning);
        Assert.True(ComprasHandler.Instance.tienda!.Active);
        Assert.Equal(0, ComprasHandler.Instance.scrollRect!.VerticalPosition);
    }

    [Fact]
    public void Bars_spent_elsewhere_while_the_wheel_turns_pay_for_no_chest_and_leave_the_purse_above_zero()
    {
        Open(spins: 3, gold: 5);
        game.Click("Spin");
        game.Run(0.5f);
        // Falls below the price of 5 in the middle of the turn, after the spin was allowed.
        Inventory.Instance.hardCoin.Amount = 2;
        Stop();

        // At the stop nothing is taken, the label returns to the true amount, and the spin is not
        // added to the count.
        Assert.Equal((2, "2", 3), (Inventory.Instance.hardCoin.Amount, QV_MainMenuHandler.Instance.hardCoins!.Value, Prefs.GetInt(Roulette.SpinsKey)));
        Assert.False(Chests.panel.Active);
    }

    [Fact]
    public void A_limited_chest_stays_out_for_its_hours_and_when_nothing_else_can_be_drawn_an_unlimited_sector_is_paid()
    {
        Open(spins: 3);
        // The two lists run in parallel: the hours at an index belong to the chest at the same
        // index.
        int limited = Wheel.limitedChests[0];
        int hours = Wheel.timeToReinclude[0];
        var won = game.Now;
        Wheel.ExcludeChest(limited);
        Stop();
        CloseChest();
        Assert.Equal(won.AddHours(hours).ToString("s"), DataSaver.Instance.GetDate(Roulette.ReturnKey(limited))!.Value.ToString("s"));

        // Asking for a chest that is out sends the wheel to another sector instead.
        Wheel.ExcludeChest(limited);
        Assert.NotEqual(limited, Wheel.Target);
        Stop();
        CloseChest();

        // Exactly at its return date the chest can be won again; the limit itself counts as over.
        game.Now = won.AddHours(hours);
        Wheel.ExcludeChest(limited);
        Assert.Equal(limited, Wheel.Target);
        Stop();
        CloseChest();

        // Only limited chests have a chance, and all of them are out: the spin still ends, on a sector never left out.
        Content.probs = [.. Enumerable.Range(0, Content.chests.Count).Select(sector => Wheel.limitedChests.Contains(sector) ? 50 : 0)];
        foreach (int sector in Wheel.limitedChests)
        {
            // A chest is out by two stored values together, the flag and a return date still
            // ahead.
            DataSaver.Instance.UpdateInt(Roulette.LimitedKey(sector), 1);
            DataSaver.Instance.UpdateDate(Roulette.ReturnKey(sector), game.Now.AddHours(1));
        }

        Wheel.OnClick();
        // The target was last a limited sector, so this also fails if the press chose no new one.
        Assert.DoesNotContain(Wheel.Target, Wheel.limitedChests);
        Stop();
    }

    [Fact]
    public void Three_video_spins_fill_a_period_and_once_it_is_over_the_count_starts_afresh()
    {
        Open(spins: 3);
        var first = game.Now;
        Assert.False(game.Shows("^Roulette.RefillIn"));
        videos.Result = AdResult.Skipped;
        Wheel.SpinWithVideo();
        game.Run(0.2f);
        // A skipped video turns nothing and uses up none of the three.
        Assert.Equal((false, 0, "(3/3)"), (Wheel.Spinning, Prefs.GetInt(Roulette.WatchedKey), Wheel.whatchedVideos!.Value));

        videos.Result = AdResult.Finished;
        // The label counts the videos left, while the stored value counts those watched.
        foreach (string left in new[] { "(2/3)", "(1/3)", "(0/3)" })
        {
            Wheel.SpinWithVideo();
            game.Run(0.2f);
            Assert.Equal(left, Wheel.whatchedVideos.Value);
            Stop();
            CloseChest();
            game.Run(0.1f);
            Assert.True(game.Shows("^Roulette.RefillIn"));
            Assert.StartsWith("3:59:", Wheel.viedoTimeText!.Value);
        }

        // The period runs from the first video that paid; the second and third do not push its end
        // back.
        Assert.Equal((first + TimeSpan.FromHours(4)).ToString("s"), Prefs.GetDate(Roulette.ReloadKey)!.Value.ToString("s"));
        Wheel.SpinWithVideo();
        game.Run(0.2f);
        // One skipped and three finished make four; the request after them showed no video.
        Assert.Equal(4, videos.Shown.Count);
        Assert.False(Wheel.Spinning);
        Assert.Null(game.FindButton("Free Spin"));

        // Six minutes past the end of the period.
        game.Now = first.AddHours(4.1);
        var pressed = game.Now;
        Wheel.SpinWithVideo();
        game.Run(0.2f);
        Assert.Equal((1, "(2/3)"), (Prefs.GetInt(Roulette.WatchedKey), Wheel.whatchedVideos.Value));
        // The new period is counted from this press, not from the end of the old one.
        Assert.Equal((pressed + TimeSpan.FromHours(4)).ToString("s"), Prefs.GetDate(Roulette.ReloadKey)!.Value.ToString("s"));
    }

    [Fact]
    public void The_chances_hold_over_every_hundred_draws_and_a_shortfall_goes_to_the_first_sector()
    {
        // No game is opened in this test, so it makes a world of its own current.
        using var world = new World(new());
        world.MakeCurrent();
        var content = new RouletteContent { chests = [.. Enumerable.Range(0, 4).Select(_ => new Chest())], probs = [10, 20, 30, 40] };
        // Every hundred must match exactly, not just on average, so the draws within a hundred
        // depend on each other. Three rounds on the same content show that each new hundred starts
        // evenly.
        for (int run = 0; run < 3; run++)
        {
            var counts = Enumerable.Range(0, 100).Select(_ => content.Draw()).GroupBy(sector => sector).OrderBy(group => group.Key);
            Assert.Equal([10, 20, 30, 40], counts.Select(group => group.Count()));
        }

        // The chances add up to 60, and the missing 40 go to sector 0: 10 + 40 = 50.
        var short60 = new RouletteContent { chests = content.chests, probs = [10, 20, 30] };
        Assert.Equal(50, Enumerable.Range(0, 100).Count(_ => short60.Draw() == 0));
    }

    private void Open(int spins, int gold = 0)
    {
        // The spins and bars are set as saved progress, before the menu opens. Three spins on
        // record put the wheel past its fixed first landings.
        game = MenuGame.Open(videos, progress: () =>
        {
            Prefs.SetInt(Roulette.SpinsKey, spins);
            Inventory.Instance.hardCoin.Amount = gold;
        });
        RouletteScreen.Open();
        game.Run(0.3f);
    }

    private void Stop() => game.RunUntil(() => !Wheel.Spinning, 20);

    /// <summary>The sector under the pointer for a wheel whose up direction is <paramref name="up"/>, sector 0 being straight up.</summary>
    private static int SectorUnderPointer(Vector2 up, int sectors)
    {
        int sector = (int)MathF.Round(Roulette.SignedAngle(Vector2.UnitY, up) / (360f / sectors));
        // The remainder keeps the sign of the angle, so it is brought back into range: of eight
        // sectors, -90 degrees gives -2, which becomes 6.
        return ((sector % sectors) + sectors) % sectors;
    }

    private void CloseChest()
    {
        // A chest may take several presses to empty. The limit keeps a panel that will not close
        // from hanging the test, and the assertion then reports it.
        for (int press = 0; press < 30 && Chests.panel.Active; press++)
        {
            game.Tap(Key.Pointer);
            game.Run(0.8f);
        }

        Assert.False(Chests.panel.Active);
    }
}
