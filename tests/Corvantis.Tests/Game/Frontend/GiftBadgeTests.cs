namespace Corvantis.Tests;

/// <summary>The gifts button's badge and its three, played in the real menu.</summary>
public sealed class GiftBadgeTests : IDisposable
{
    private PlayedGame game = null!;

    public void Dispose() => game?.Dispose();

    [Fact]
    public void The_roulette_badge_lights_when_its_videos_are_back_and_going_to_the_roulette_puts_it_and_the_gifts_badge_out()
    {
        // The day's videos are all watched, so that the roulette is the one thing waiting.
        game = new(MenuStart.After(
            () =>
            {
                Prefs.SetInt("RouletteWatchedVideos", 2);
                Prefs.SetInt(VerVideo.LeftKey, 0);
                Prefs.SetDate(VerVideo.RefillKey, Time.Now.AddHours(10));
            },
            onStart: world => world.Provide<IVideoAdService>(new ScriptedVideos())));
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

    /// <summary>
    /// A new player's daily videos are announced as the menu opens, without a visit to the gifts; the badges go out with the
    /// last video and come back with the refill a day later, with the gifts left shut.
    /// </summary>
    [Fact]
    public void The_daily_videos_badge_is_lit_exactly_while_videos_wait()
    {
        game = MenuGame.Open(progress: () => Prefs.SetDate("ReloadRouletteVideo", Time.Now.AddHours(6)));
        game.Run(1.5f);
        var badges = game.World.FindFirst<WarningsRegalos>()!;
        Assert.Equal(3, Prefs.GetInt(VerVideo.LeftKey));
        Assert.True(badges.warnings[0]!.Active && badges.warnings[2]!.Active);
        Assert.False(badges.warnings[1]!.Active || badges.warnings[3]!.Active);

        game.Click("Gifts");
        for (int video = 0; video < 3; video++)
        {
            Assert.True(badges.warnings[0]!.Active && badges.warnings[2]!.Active);
            game.Click("Watch");
            game.Run(0.2f);
        }

        Assert.False(badges.warnings[0]!.Active || badges.warnings[2]!.Active);
        game.Tap(Key.Escape);
        game.Run(0.5f);

        game.Now = game.Now.AddHours(24).AddMinutes(1);
        game.Run(1.5f);
        Assert.Equal(3, Prefs.GetInt(VerVideo.LeftKey));
        Assert.True(badges.warnings[0]!.Active && badges.warnings[2]!.Active);
        Assert.True(UiProbe.IsVisible(badges.warnings[0]!));
    }
}
