namespace Corvantis.Tests;

public class MonkeyTests
{
    /// <summary>The environment variable that names the seed of the random monkey run.</summary>
    public const string SeedVariable = "CORVANTIS_MONKEY_SEED";

    [Fact]
    public void A_few_minutes_of_random_play_find_no_fault_and_always_a_way_back_to_the_menu()
    {
        var monkey = new Monkey(seed: 5, minutes: 6);
        var report = monkey.Run();

        Assert.True(report.Errors == 0, string.Join('\n', monkey.Faults));
        Assert.True(report.Stuck == 0, string.Join('\n', monkey.Strandings));

        // It got about: through the first race and out of it, and through the menu's screens.
        Assert.InRange(report.Inputs, 150, int.MaxValue);
        Assert.InRange(report.ScreensSeen, 6, int.MaxValue);
    }

    /// <summary>
    /// A seed that nobody tuned the game to: drawn afresh on each run of the tests, unless the environment names one to
    /// replay. The seed is in the message of any failure.
    /// </summary>
    [Fact]
    public void Half_an_hour_of_random_play_on_a_fresh_seed_finds_no_fault_and_always_a_way_back_to_the_menu()
    {
        const float Minutes = 30;
        int seed = int.TryParse(Environment.GetEnvironmentVariable(SeedVariable), out int chosen) ? chosen : Random.Shared.Next(1, 100_000_000);
        var monkey = new Monkey(seed, Minutes);
        var report = monkey.Run();

        string replay = $"Seed {seed}; replay with {SeedVariable}={seed}, or the playtest tool's monkey --seed {seed} --minutes {Minutes}.\n";
        Assert.True(report.Errors == 0, replay + string.Join('\n', monkey.Faults));
        Assert.True(report.Stuck == 0, replay + string.Join('\n', monkey.Strandings));
    }

    [Fact]
    public void The_rules_of_the_saved_state_tell_a_negative_balance_and_a_count_over_its_cap()
    {
        using var game = MenuGame.Open();
        Assert.Empty(Invariants.Broken());

        Inventory.Instance.hardCoin.Amount = -3;
        Prefs.SetInt(VerVideo.LeftKey, VerVideo.PackSize + 1);
        Assert.Equal(["gold bars are -3", $"{VerVideo.PackSize + 1} daily videos are left of {VerVideo.PackSize}"], Invariants.Broken());
    }
}
