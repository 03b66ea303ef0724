/*
 * Checks what the player reads during a race: panels, figures, icons, near-miss labels, the nitro
 * bolt, the duel marker and the countdown. The tests start a race of a given type, set values on
 * the handlers and let frames pass before reading the interface. Where the game would overwrite
 * those values, a test first disables the player or stops the clock.
 */
namespace Corvantis.Tests;

public sealed class HudTests : RaceTest
{
    private ZWK_UIDashboardDisplay Dashboard => Race.UIDashboardDisplay;

    [Theory]
    [InlineData(TipoCarrera.UnSentido, true, true, false)]
    [InlineData(TipoCarrera.Objetos, true, true, false)]
    [InlineData(TipoCarrera.Contrarreloj, false, true, false)]
    [InlineData(TipoCarrera.DobleSentido, false, true, false)]
    [InlineData(TipoCarrera.PVP, false, false, true)]
    public void Each_race_type_shows_its_own_panels(TipoCarrera type, bool goal, bool time, bool duel)
    {
        Start(type);
        Game.Run(0.1f);

        // The duel flag is expected twice, for the goal slider and the Cronometer, and its
        // opposite for the special reward's time, which a duel does not show.
        Assert.Equal(
            (goal, time, duel, duel, !duel),
            (Dashboard.score.Object.Parent!.ActiveInHierarchy, Dashboard.timeAttackImage!.ActiveInHierarchy,
                Race.opponentGoalSlider.Object.ActiveInHierarchy, Race.Cronometer.Object.ActiveInHierarchy,
                Dashboard.timeSpecialReward!.Object.ActiveInHierarchy));
        Assert.False(Dashboard.bombSlider!.Object.ActiveInHierarchy);
    }

    [Theory]
    [InlineData("en", "0.0", "1.23", "42.3")]
    [InlineData("es", "0,0", "1,23", "42,3")]
    public void The_readings_refresh_five_times_a_second_in_the_language_s_decimals_and_the_star_goes_dark_when_the_extra_goal_is_missed(
        string language, string none, string kilometres, string seconds)
    {
        Enter(RaceEntry.FirstOf(TipoCarrera.UnSentido), setup: new() { Platform = new() { Language = language } });
        Traffic.Enabled = false;
        Game.RunUntil(() => Race.gameStarted);
        Game.Run(0.3f);
        Assert.NotEqual(none, Dashboard.timeSpecialReward!.Value);

        // The car's own counting stops, so that the readings are the ones set here.
        Player.Enabled = false;
        // Five seconds beyond the extra goal's limit would leave a negative remainder; the display
        // must stop at zero and darken the star.
        Player.raceTime = ListaFases.Instance.GetFaseActual().condicionExtra + 5;
        (Player.speed, Player.distance, Player.timeLeft) = (123.6f, 1.234f, 42.26f);
        Game.Run(0.8f);

        // Values are rounded, not cut off: 1.234 reads 1.23 with two decimals, 42.26 reads 42.3
        // with one, and the speed of 123.6 reads 124.
        Assert.Equal((none, kilometres, seconds), (Dashboard.timeSpecialReward.Value, Dashboard.distance!.Value, Dashboard.timeLeft.Value));
        Assert.Equal("124", Dashboard.speed!.Value);
        Assert.Equal(Color.Black, Dashboard.estrellaDoradaGameplay!.Color);
    }

    [Theory]
    [InlineData(false, TipoCarrera.UnSentido)]
    [InlineData(true, TipoCarrera.PVP)]
    public void The_corner_icon_shows_the_race_s_kind_and_a_duel_from_a_city_s_page_shows_the_duel_s(bool duel, TipoCarrera shown)
    {
        // The city page's duel keeps the mission chosen last, a one-way race here.
        Enter(RaceEntry.FirstOf(TipoCarrera.UnSentido) with { Duel = duel });
        Game.RunUntil(() => Race.gameStarted);

        Assert.Equal(duel, Race.pvp);
        Assert.Same(Icons.RaceKinds[(int)shown], Dashboard.tipoCarreraImage!.Sprite);
    }

    [Fact]
    public void A_near_miss_of_the_player_raises_a_label_that_rises_fades_and_hides_and_a_computer_car_raises_none()
    {
        Start(TipoCarrera.PVP);
        var labels = QV_DynamicScoreDisplayer.Instance.scoreTexts;
        Assert.Equal(5, labels.Length);

        Race.opponentHandler!.AddNearMiss(QV_DynamicScoreDisplayer.Side.Left);
        Assert.DoesNotContain(labels, label => label.Active);

        Player.AddNearMiss(QV_DynamicScoreDisplayer.Side.Right);
        // Single also proves that one near miss takes one label from the set of five.
        var shown = Assert.Single(labels, label => label.Active);
        float y = shown.Transform.LocalPosition.Y;
        Game.Run(0.5f);
        var rising = shown.Require<NearMissScore>();
        Assert.True(shown.Transform.LocalPosition.Y > y + 30);
        // Halfway through its life the label is partly faded. By 1.1 seconds in all it must be
        // inactive, so it can be used again.
        Assert.InRange(rising.text.Alpha, 0.2f, 0.7f);
        Assert.True(Game.Shows("^Hud.NearMiss"));
        Game.Run(0.6f);
        Assert.False(shown.Active);
    }

    [Fact]
    public void The_nitro_bolt_reads_the_bottle_against_its_size_until_the_full_value_is_known()
    {
        Start(TipoCarrera.UnSentido);
        var bolt = Game.World.FindFirst<NoSATope>()!;
        (bolt.maxValueNos, Race.NOSSlider.Value) = (0, 40);

        bolt.RefreshRayoFillAmount(Race.carController);

        // With no full value known, 40 is read against a bottle of 100 and fills 0.4. PulsaNoS
        // then takes the current 40 as the full value, so 10 left gives 10 / 40 = 0.25.
        Assert.Equal((0, 0.4f), (bolt.maxValueNos, bolt.rayo.Fill));
        bolt.PulsaNoS(Race.carController);
        Race.NOSSlider.Value = 10;
        bolt.RefreshRayoFillAmount(Race.carController);
        Assert.Equal(0.25f, bolt.rayo.Fill, 0.001f);
    }

    /// <summary>
    /// The sign of the gap sets the colour and is dropped from the text, so -36.4 reads 36m. A lead
    /// of 1 metre is still green while 1.5 is red, so the change lies between them, and 1.5 is
    /// rounded up to 2m.
    /// </summary>
    [Theory]
    [InlineData(24, "24m", true)]
    [InlineData(1, "1m", false)]
    [InlineData(1.5f, "2m", true)]
    [InlineData(-36.4f, "36m", false)]
    public void The_duel_marker_shows_the_gap_in_metres_red_while_the_opponent_leads(float gap, string text, bool red)
    {
        Start(TipoCarrera.PVP);
        var marker = Game.World.FindFirst<MarcadorOponente>()!;
        Game.Run(3.1f);

        // The clock stands still, so that the cars keep the gap that is set.
        Time.Scale = 0;
        Race.opponentHandler!.Transform.Position = Player.Transform.Position + new Vector3(0, 0, gap);
        Game.RunFrames(2);

        Assert.Equal((text, red ? marker.rojo : marker.verde), (marker.texto.Value, marker.images[1].Color));
        Assert.True(marker.activo && marker.images.All(image => image.Enabled));
        var spot = marker.RectTransform.Position;
        // The marker has to stay within its screen limits even when the opponent is behind the
        // player, as in the row with -36.4.
        Assert.InRange(spot.X, marker.minXPantalla, marker.maxXPantalla);
        Assert.InRange(spot.Y, marker.minYPantalla, marker.maxYPantalla);
    }

    [Fact]
    public void The_countdown_counts_down_with_a_beep_on_each_beat()
    {
        Enter(RaceEntry.FirstOf(TipoCarrera.UnSentido));
        // The clip's name marks the start of the count, so half a second later the first beat, 3,
        // is on screen whatever the loading took.
        Game.RunUntil(() => Race.UIDashboardDisplay.animCounDown!.Clip.Name == "Count");
        Game.Run(0.5f);

        Assert.True(Game.Shows("3"));
        Assert.Contains(Game.World.FindAll<AudioSource>(), source => source.Clip == RaceSounds.CountdownBeep && source.IsPlaying);
        Game.RunUntil(() => Race.gameStarted);
        Game.Run(0.2f);
        Assert.True(Game.Shows("^Hud.Go"));
        Game.Run(1);
        // The go sign is seen 0.2 seconds after the start and must be gone a second later, so it
        // does not stay over the road.
        Assert.False(Game.Shows("^Hud.Go"));
    }
}
