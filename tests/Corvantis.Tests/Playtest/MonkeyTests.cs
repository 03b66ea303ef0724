namespace Corvantis.Tests;

public class MonkeyTests
{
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
