/*
 * Covers the offer of extra time that opens when the clock of a race reaches zero. RunOutOfTime
 * brings a race to that point, a test then answers with a gold bar or a scripted video, and
 * AssertResumesAfterCountdown checks that play comes back after a wait. The remaining tests look
 * at the edges: the clock's last reading, and races won as the time runs out. While the offer is
 * open Time.Scale is 0, yet Game.Run still advances the interface.
 */
namespace Corvantis.Tests;

public sealed class ExtraTimeTests : RaceTest
{
    private const string Offer = "^Video.CarreraAlPerder";

    private static PopupMensajes Box => PopupMensajes.Instance;

    private static LootElement Gold => Inventory.Instance.hardCoin;

    [Theory]
    [InlineData(TipoCarrera.Contrarreloj, 15)]
    [InlineData(TipoCarrera.UnSentido, 30)]
    public void A_gold_bar_buys_extra_time_once_a_race(TipoCarrera type, float seconds)
    {
        RunOutOfTime(type);
        Gold.Amount = 2;

        Game.Click(Box.aceptarButtonAdicional.Object);

        // The price is one bar, 2 - 1 = 1, and the seconds granted depend on the race type.
        Assert.Equal((1, seconds), (Gold.Amount, Player.timeLeft));
        AssertResumesAfterCountdown();
        // The clock is emptied a second time in the same race. Now the race ends at once and
        // counts as one loss, although a gold bar is left to pay with.
        Player.timeLeft = 0;
        Game.Run(0.1f);
        Assert.True(Player.gameOver && !Game.Shows(Offer));
        Assert.Equal(1, DatosPerfil.Instance.CarrerasPerdidas);
    }

    [Fact]
    public void Without_a_gold_bar_it_is_refused_and_the_offer_stays()
    {
        RunOutOfTime();

        Game.Click(Box.aceptarButtonAdicional.Object);
        Game.Run(5);

        Assert.Equal(0, Gold.Amount);
        AssertOfferIsOpen();
    }

    [Theory]
    [InlineData(AdResult.Failed, true)]
    [InlineData(AdResult.Skipped, true)]
    [InlineData(AdResult.Finished, false)]
    public void After_a_video_that_failed_was_skipped_or_was_cancelled_the_offer_is_back(AdResult result, bool ready)
    {
        RunOutOfTime();
        // In the row with ready false no video is available, so the scripted result is not what
        // ends the attempt; the test backs out with volver instead.
        var videos = new ScriptedVideos { Result = result, Ready = ready };
        Game.World.Provide<IVideoAdService>(videos);
        float z = Player.Transform.Position.Z;

        Game.Click(Box.aceptarButton.Object);
        if (!ready)
        {
            Game.Click(Box.volver.Object);
        }

        Game.Run(1);

        AssertOfferIsOpen();
        // The car may hardly move while the attempt runs, which shows that a video that earned
        // nothing did not restart the race.
        Assert.Equal(z, Player.Transform.Position.Z, 0.3f);

        (videos.Result, videos.Ready) = (AdResult.Finished, true);
        Game.Click(Box.aceptarButton.Object);
        AssertResumesAfterCountdown();
    }

    [Fact]
    public void The_clock_on_the_dashboard_reads_zero_when_the_offer_opens_between_two_refreshes()
    {
        StartOnEmptyRoad();
        var clock = Race.UIDashboardDisplay.timeLeft;
        Game.Run(0.5f);
        string before = clock.Value;
        // Waiting for the reading to change places the test just after a refresh, which makes the
        // gap until the next one known.
        Game.RunUntil(() => clock.Value != before);

        // The next refresh is a fifth of a second away; the time runs out well before it.
        Player.timeLeft = 0.05f;
        Game.RunUntil(() => Game.Shows(Offer), 1);

        Assert.Equal("0.0", clock.Value);
    }

    [Fact]
    public void A_race_that_is_won_in_its_last_second_offers_nothing()
    {
        StartOnEmptyRoad(TipoCarrera.UnSentido);
        (Player.timeLeft, Player.nearMisses) = (0.5f, 1000);

        // The run is longer than the half second left on the clock, so an offer would have had
        // time to open if the win had not ended the race.
        Game.Run(1.2f);

        Assert.True(Race.playerWins && Player.gameOver && !Game.Shows(Offer));
    }

    [Theory]
    [InlineData(TipoCarrera.UnSentido)]
    [InlineData(TipoCarrera.Contrarreloj)]
    public void A_goal_met_in_the_frame_that_the_time_runs_out_wins_without_an_offer_or_a_charge(TipoCarrera type)
    {
        StartOnEmptyRoad(type);
        Gold.Amount = 3;

        // Both in one frame: the clock has less than a frame left, and the goal is met.
        Player.timeLeft = PlayedGame.FrameSeconds / 2;
        if (type == TipoCarrera.UnSentido)
        {
            Player.nearMisses = 1000;
        }
        else
        {
            Player.Transform.Position = Player.Transform.Position with { Z = Race.meta.Transform.Position.Z + 1 };
        }

        // Exactly one frame passes, so the goal and the empty clock are met in the same update.
        // The longer run afterwards catches an offer that opens late.
        Game.RunFrames(1);
        Assert.False(Game.Shows(Offer));
        Game.Run(2);

        Assert.True(Race.playerWins && Player.gameOver && !Game.Shows(Offer));
        Assert.Equal((1, 0), (DatosPerfil.Instance.CarrerasGanadas, DatosPerfil.Instance.CarrerasPerdidas));
        Assert.Equal(3, Gold.Amount);
        Assert.Null(Game.FindButton(Box.aceptarButtonAdicional.Name));
    }

    private void RunOutOfTime(TipoCarrera type = TipoCarrera.Contrarreloj)
    {
        StartOnEmptyRoad(type);
        Player.timeLeft = 0;
        Game.Run(0.5f);
        AssertOfferIsOpen();
    }

    private void AssertOfferIsOpen()
    {
        Assert.True(Game.Shows(Offer));
        Assert.Equal((0, false, false), (Time.Scale, Player.gameOver, Race.CanPause));
        // A superset is asked for, so other buttons may be usable as well, but these three must
        // be.
        Assert.Superset(new HashSet<Button> { Box.aceptarButton, Box.aceptarButtonAdicional, Box.cancelar }, Game.UsableButtons().ToHashSet());
    }

    private void AssertResumesAfterCountdown()
    {
        // The two runs place the end of the countdown between 3.8 and 4.2 seconds: the offer has
        // already gone while time still stands, then time and the pause button return together.
        Game.Run(3.8f);
        Assert.Equal((0, false, false), (Time.Scale, Game.Shows(Offer), Race.CanPause));
        Game.Run(0.4f);
        Assert.Equal((1, true), (Time.Scale, Race.CanPause));
    }
}
