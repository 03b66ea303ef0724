namespace Corvantis.Tests;

/// <summary>A scene that has gone is gone from memory too: nothing of the game holds on to its objects.</summary>
public sealed class SceneLetGoTests
{
    [Fact]
    public void The_menu_and_a_race_are_let_go_once_the_player_has_moved_on()
    {
        using var game = MenuGame.Open();
        var menu = Roots();
        MenuStart.OpenMissions(game);
        game.Click("Mission 2");
        game.Click("Race");
        game.RunUntil(() => QV_GamePlayHandler.Instantiated && QV_GamePlayHandler.Instance.gameStarted, 60);
        var race = Roots();

        game.Click("Pause");
        game.Click("^Pause.Menu");
        MenuGame.Settle(game);
        GC.Collect();

        Assert.Equal(([], []), (Alive(menu), Alive(race)));
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static List<(string Name, WeakReference Root)> Roots() =>
        [.. World.Current.Roots.Select(root => (root.Name, new WeakReference(root)))];

    /// <summary>Those still in memory but no longer in the world, which the managers that last the whole run are.</summary>
    private static string[] Alive(List<(string Name, WeakReference Root)> roots) =>
        [.. roots.Where(root => root.Root.Target is SceneObject left && !World.Current.Roots.Contains(left)).Select(root => root.Name)];
}
