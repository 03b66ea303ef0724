/*
 * Follows a video from the request to the answer its caller receives. Caller stands in for a game
 * feature: it asks AdManager, sleeps until there is a result, notes it and clears the flags. Some
 * tests install ScriptedVideos to dictate readiness and outcome, while others use the game's own
 * five-second spot. AssertSettled then checks that the caller is done, no flag is left and the
 * clock runs.
 */
namespace Corvantis.Tests;

public sealed class VideoTests : IDisposable
{
    private readonly ManagersGame game = new ManagersGame().Start();
    private readonly SceneObject scene = new() { new AdResponse { showFailMesage = true }, new Caller() };

    public VideoTests()
    {
        scene.Spawn();
        game.Run();
        // Events recorded while the game and scene started would otherwise mix with those the
        // tests compare.
        game.Analytics.Events.Clear();
    }

    private static PopupMensajes Box => PopupMensajes.Instance;

    private Caller Asker => scene.Require<Caller>();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(AdResult.Finished, null)]
    [InlineData(AdResult.Skipped, "customADInterrupt")]
    [InlineData(AdResult.Failed, "customADFail")]
    public void However_a_video_ends_its_caller_hears_of_it(AdResult result, string? reported)
    {
        game.World.Provide<IVideoAdService>(new ScriptedVideos { Result = result });

        Asker.Ask();
        game.Run(0.1f);

        AssertSettled(result);
        // A finished video reports nothing further; OfType drops that null from the expected list.
        Assert.Equal(new[] { "customADRequest", "customADServed", reported }.OfType<string>(), game.Analytics.Names);
        Assert.Equal(result == AdResult.Failed, Box.panelFondo.Active);
    }

    [Fact]
    public void A_slow_service_holds_the_clock_and_after_eight_seconds_has_failed()
    {
        var videos = new ScriptedVideos { Ready = false };
        game.World.Provide<IVideoAdService>(videos);

        Asker.Ask();
        // The wait goes on while the game's clock stands at 0, so its limit can't be measured in
        // scaled time. At 7.9 seconds the caller still waits, at 8.2 it has its failure.
        game.Run(7.9f);
        Assert.Equal((0, 1), (Time.Scale, Asker.Waiting));
        game.Run(0.3f);

        AssertSettled(AdResult.Failed);
        Assert.Empty(game.Analytics.Events);
        Assert.Equal(Localiser.Text("^AdFailed"), Box.mensaje.Value);

        // Closing that message cancels nothing, so it must set no flag.
        Box.aceptarButton.Click();
        Assert.False(AdManager.Instance.HasResult);
    }

    [Fact]
    public void A_cancelled_wait_ends_as_skipped_so_the_next_video_pays_once()
    {
        var videos = new ScriptedVideos { Ready = false };
        game.World.Provide<IVideoAdService>(videos);

        Asker.Ask();
        game.Run(1);
        Box.volver.Click();
        game.Run();
        AssertSettled(AdResult.Skipped);
        Assert.False(Box.panelFondo.Active || Box.cuadroMensajes.Active);

        Asker.Ask();
        // Five seconds on top of the cancelled first wait still stay within the limit. The single
        // entry in Shown proves that the cancelled request did not come back once the service was
        // ready.
        game.Run(5);
        videos.Ready = true;
        game.Run(0.1f);
        AssertSettled(AdResult.Skipped, AdResult.Finished);
        Assert.Equal(["rewardedVideo"], videos.Shown);
    }

    [Fact]
    public void The_response_of_a_scene_that_is_gone_answers_no_more()
    {
        game.World.Provide<IVideoAdService>(new ScriptedVideos());
        scene.DestroyNow();

        AdManager.Instance.ShowAd("");

        Assert.Equal((1, false), (Time.Scale, Box.panelFondo.Active));
    }

    [Fact]
    public void The_games_own_spot_holds_everything_still_and_finishes_after_five_seconds()
    {
        SceneLoader.Register(new("Race", () => []));
        Asker.Ask();
        // Set back to 1 so that the frozen Elapsed and the held scene change must be the work of
        // the spot, not of a stopped clock.
        Time.Scale = 1;
        SceneLoader.LoadAsync("Race");
        float before = Time.Elapsed;

        game.Run(4.9f);
        // With 0.1 seconds left the countdown still reads 1, so it rounds up.
        Assert.Equal((before, "", "1"), (Time.Elapsed, SceneLoader.ActiveName, VideoSpot.Instance.countdown.Value));
        Assert.False(AdManager.Instance.HasResult);

        game.Run(1);
        Assert.Equal(("Race", false), (SceneLoader.ActiveName, VideoSpot.Instance.screen.Active));
        Assert.DoesNotContain("customADInterrupt", game.Analytics.Names);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(Key.Escape)]
    [InlineData(Key.Pointer)]
    public void The_spot_pays_unless_it_is_skipped_even_while_the_menu_takes_no_input(Key? pressed)
    {
        // The spot has to take its input without the event system, and must leave that switched
        // off when it closes.
        EventSystem.Current.Enabled = false;
        Asker.Ask();
        game.Run(1);

        if (pressed is { } key)
        {
            game.World.Input.MovePointer(UiProbe.ClickPoint(VideoSpot.Instance.screen.GetInChildren<Button>()!.Object)!.Value);
            game.World.Input.Press(key);
            game.World.Input.Release(key);
        }

        // Untouched, the spot has run 1 + 4.2 = 5.2 seconds, just past its end; a skip needs only
        // a moment to reach the caller.
        game.Run(pressed is null ? 4.2f : 0.2f);

        AssertSettled(pressed is null ? AdResult.Finished : AdResult.Skipped);
        Assert.False(EventSystem.Current.Enabled);
    }

    private void AssertSettled(params AdResult[] heard)
    {
        Assert.Equal(heard, Asker.Heard);
        Assert.Equal((0, false, 1), (Asker.Waiting, AdManager.Instance.HasResult, Time.Scale));
    }

    /// <summary>Asks for videos the way every feature of the game does.</summary>
    private sealed class Caller : Component
    {
        public List<AdResult> Heard { get; } = [];

        public int Waiting { get; private set; }

        public void Ask() => StartRoutine(Watch(AdManager.Instance));

        private IEnumerator<Wait> Watch(AdManager ads)
        {
            Waiting++;
            AnalyticsHelper.Instance.NameVideo("Test");
            ads.ShowAd(AdZones.Rewarded);
            yield return Wait.Until(() => ads.HasResult);
            Heard.Add(ads.finished ? AdResult.Finished : ads.skipped ? AdResult.Skipped : AdResult.Failed);
            // Must come after the result was read, and before the next request, which would
            // otherwise find the old result and end at once.
            ads.ResetBools();
            Waiting--;
        }
    }
}
