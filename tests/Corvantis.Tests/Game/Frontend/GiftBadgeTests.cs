namespace Corvantis.Tests;

/// <summary>The gifts button's badge and its three, played in the real menu.</summary>
public sealed class GiftBadgeTests : IDisposable
{
    private PlayedGame game = null!;

    public void Dispose() => game?.Dispose();

    [Fact]
    public void The_roulette_badge_lights_when_its_videos_are_back_and_going_to_the_roulette_puts_it_and_the_gifts_badge_out()
    {
        game = new(MenuStart.After(
            () => Prefs.SetInt("RouletteWatchedVideos", 2), onStart: world => world.Provide<IVideoAdService>(new ScriptedVideos())));
        game.RunUntil(() => SceneLoader.ActiveName == BootScenes.MenuScene && !PantallaCarga.Instance.cargando && EventSystem.Current.Enabled, 40);
        game.Run(1.5f);
        var badges = game.World.FindFirst<WarningsRegalos>()!;
        Assert.True(badges.warnings[0]!.Active && badges.warnings[3]!.Active);
        Assert.Equal(0, Prefs.GetInt("RouletteWatchedVideos"));
        var roulette = badges.roulette!;
        Assert.Equal($"({roulette.videosAmount}/{roulette.videosAmount})", roulette.whatchedVideos!.Value);
        Assert.True(UiProbe.IsVisible(badges.warnings[0]!));

        game.Click("Gifts");
        Assert.True(UiProbe.IsVisible(badges.warnings[3]!));
        game.Click("Open Roulette");
        Assert.False(badges.warnings[0]!.Active || badges.warnings[3]!.Active);
    }
}
