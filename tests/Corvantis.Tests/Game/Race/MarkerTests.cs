/*
 * Checks where the race markers stand and when they show: the overtaking arrow, the two opponent
 * pointers, the duel marker and the name plates. A typical test starts a race with the RaceTest
 * helpers, sets the time scale to zero, writes car positions directly and then runs a few frames.
 * With time stopped the cars stay where they were put, while frames still let the markers catch
 * up, so positions can be compared almost exactly.
 */
namespace Corvantis.Tests;

public sealed class MarkerTests : RaceTest
{
    /// <summary>
    /// Looked up afresh on each use, so it reflects the world at that moment. Inactive objects are
    /// included because the arrow may be switched off and must still be found.
    /// </summary>
    private IndicadorAdelantamiento Indicator => Game.World.FindFirst<IndicadorAdelantamiento>(includeInactive: true)!;

    [Fact]
    public void The_overtake_arrow_stands_beside_the_nearest_car_on_the_side_away_from_the_player()
    {
        StartOnEmptyRoad(TipoCarrera.UnSentido);
        Game.Run(2.2f);
        // Stops the cars from moving away from the places set below. The later frames still run,
        // which is what moves the arrow.
        Time.Scale = 0;
        var player = Player.Transform.Position;
        var (near, far) = (Traffic.trafficCarsGameObject[0], Traffic.trafficCarsGameObject[1]);
        (near.Active, far.Active) = (true, true);
        // The near car is 3 to the right and 4 ahead, a distance of 5, and the far one about 8.2
        // away, so the search must choose the near one. It lies to the player's right, so the
        // arrow belongs 5 further right.
        near.Transform.Position = player + new Vector3(3, 0, 4);
        far.Transform.Position = player + new Vector3(-2, 0, 8);

        Indicator.FindNearestCar();
        Game.RunFrames(1);

        Assert.Same(near.Transform, Indicator.objetivo);
        Assert.Equal(near.Transform.Position.X + 5, Indicator.Transform.Position.X, 0.01f);
        Assert.Equal(near.Transform.Position.Z, Indicator.Transform.Position.Z, 0.01f);

        // Now the nearest car is 1 to the left of the player, so the offset must change sign and
        // put the arrow 5 to the left of the car.
        near.Transform.Position = player + new Vector3(-1, 0, 2);
        Indicator.FindNearestCar();
        Game.RunFrames(1);
        Assert.Equal(near.Transform.Position.X - 5, Indicator.Transform.Position.X, 0.01f);
    }

    [Fact]
    public void With_no_car_in_reach_the_arrow_goes_to_the_origin_without_making_an_object_each_search()
    {
        StartOnEmptyRoad(TipoCarrera.UnSentido);
        // With all traffic switched off, the search has no candidate to return.
        Traffic.trafficCarsGameObject.ForEach(car => car.Active = false);
        Game.Run(2.5f);
        // Counted after the arrow has already had time to search, so one placeholder made earlier
        // is allowed. A further second of searching must not add another root object.
        int objects = Game.World.Roots.Count;

        Game.Run(1);

        Assert.Equal(objects, Game.World.Roots.Count);
        Assert.Equal(Vector3.Zero, Indicator.objetivo!.Position);
        // The usual offset of 5 still applies to a target at the origin. Which side it falls on is
        // left open, hence the absolute value.
        Assert.Equal((5, 0), (MathF.Abs(Indicator.Transform.Position.X), Indicator.Transform.Position.Z));
    }

    [Fact]
    public void In_any_other_race_the_arrow_takes_itself_away()
    {
        Start(TipoCarrera.Contrarreloj);
        Game.Run(3);
        Assert.Null(Indicator.OrNull());
    }

    /// <summary>
    /// The gap is metres ahead of the player. At 30 the opponent is in view and its own pointer
    /// shows; at -40 it is out of sight behind and the edge pointer takes over; at -5 it is almost
    /// alongside and neither shows.
    /// </summary>
    [Theory]
    [InlineData(30, true, false)]
    [InlineData(-40, false, true)]
    [InlineData(-5, false, false)]
    public void The_edge_pointer_shows_only_while_the_pointer_over_the_opponent_is_out_of_sight(float gap, bool pointer, bool edge)
    {
        Start(TipoCarrera.PVP);
        var markers = Game.World.FindFirst<OpponentMarkerHandler>()!.opponentMarker;
        Time.Scale = 0;
        Race.opponentHandler!.Transform.Position = Player.Transform.Position + new Vector3(-2, 0, gap);
        Game.RunFrames(3);

        // The handler's order matters here: the first marker is the one on the screen's edge, the
        // second the one in the world above the car.
        var (screen, world) = (markers[0], markers[1]);
        Assert.Equal((pointer, edge), (world.meshRenderer!.Enabled, screen.thisImage!.Enabled));
        // For the gaps 30 and -5, the marker must either be in its world mode or have a gap inside
        // the hiding range. For -40 both must be false, since the edge pointer shows.
        Assert.Equal(!edge, screen.espacioDeMundo || gap is > OpponentMarkerFollow.HideBehind and < OpponentMarkerFollow.HideAhead);
        if (pointer)
        {
            Assert.Equal(Race.opponent!.Transform.Position + new Vector3(0, world.altura, 0), world.Transform.Position);
        }

        if (edge)
        {
            // Behind, the pointer sits below the middle of the screen.
            Assert.True(screen.Transform.LocalPosition.Y < 0);
        }
    }

    /// <summary>
    /// One opponent far ahead and one behind, both out of sight. The label carries no sign, so the
    /// expected texts are "1200m" and "40m", and only the pointer's height tells the two directions
    /// apart.
    /// </summary>
    [Theory]
    [InlineData(1200)]
    [InlineData(-40)]
    public void The_gap_to_an_opponent_out_of_sight_is_written_once_on_screen_and_reads_the_right_way_round(float gap)
    {
        Start(TipoCarrera.PVP);
        Game.Run(3.2f);
        Time.Scale = 0;
        Race.opponentHandler!.Transform.Position = Player.Transform.Position + new Vector3(-2, 0, gap);
        Game.RunFrames(3);

        var edge = Game.World.FindFirst<OpponentMarkerHandler>()!.opponentMarker[0];
        // The pointer stands at the top for a car ahead, at the bottom for one behind; the duel marker writes the gap.
        Assert.True(edge.thisImage!.Enabled);
        Assert.Equal(gap > 0, edge.Transform.LocalPosition.Y > 0);
        // Fails on a second visible copy of the text as well as on a missing one, so two markers
        // can't both write the gap.
        var label = Assert.Single(UiProbe.VisibleTexts(), text => text.Value == $"{MathF.Abs(gap):0}m");
        // Multiplies the horizontal scale of the label with that of each ancestor. One mirrored
        // parent gives -1 and unreadable text; two cancel out to 1, so checking the label's own
        // scale would not be enough.
        float across = 1;
        for (var part = label.Transform; part is not null; part = part.Parent)
        {
            across *= part.LocalScale.X;
        }

        Assert.True(across > 0, "The gap reads backwards.");
    }

    /// <summary>
    /// Sweeps the opponent across the width of the road and beyond, since the marker's place on
    /// screen depends on where the car is and could meet a different button each time.
    /// </summary>
    [Theory]
    [InlineData(-6)]
    [InlineData(-2.5f)]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(9)]
    [InlineData(-9)]
    public void The_duel_marker_of_an_opponent_behind_covers_no_button_and_not_the_road_ahead(float x)
    {
        Start(TipoCarrera.PVP);
        var marker = Game.World.FindFirst<MarcadorOponente>()!;
        Game.Run(3.1f);
        Time.Scale = 0;
        // Replaces the player's X instead of adding to it, so x is a position on the road; the
        // opponent then stands 20 behind.
        Race.opponentHandler!.Transform.Position = Player.Transform.Position with { X = x } + new Vector3(0, 0, -20);
        Game.RunFrames(40);

        var spot = marker.RectTransform.WorldRect;
        // Needed because the check on the next line passes on an empty list and would then prove
        // nothing.
        Assert.NotEmpty(marker.despejar);
        Assert.All(marker.despejar, area => Assert.True(spot.Intersect(area.WorldRect).IsEmpty, $"The marker covers {area.Object.Name}."));

        // Nor is it pushed off the screen to keep clear.
        var screen = marker.canvas.PixelRect;
        Assert.True(spot.X >= 0 && spot.Y >= 0 && spot.Max.X <= screen.Width && spot.Max.Y <= screen.Height, $"The marker at {spot} leaves the screen.");
    }

    [Fact]
    public void The_duel_marker_wears_the_avatar_of_the_rival_the_search_found()
    {
        Sprite? rival = null;
        // Sets both the shared selection and the local variable to the last sprite as the world
        // starts, in place of the search that would pick a rival.
        Start(TipoCarrera.PVP, setup: new() { OnStart = _ => SpritesContent.Instance!.selected = rival = SpritesContent.Instance.sprites[^1] });

        var marker = Game.World.FindFirst<MarcadorOponente>()!;
        // Guards the test itself: if the chosen sprite were also the first, a marker that showed
        // the first sprite regardless would pass.
        Assert.NotSame(SpritesContent.Instance!.sprites[0], rival);
        Assert.Same(rival, marker.images[0].Sprite);
    }

    [Fact]
    public void The_name_plates_show_each_drivers_name_over_a_level_the_game_has()
    {
        Start(TipoCarrera.PVP);
        var names = Game.World.FindFirst<PlayersName>()!;

        // Raced without a search, the opponent is of the stage's own level.
        int stageLevel = QV_PlayerStages.Instance.stages[Race.RacedStageIndex].level;

        Assert.Equal(DatosPerfil.Instance.NombreUsuario, names.player1.Value);
        Assert.Equal("Level " + DatosPerfil.Instance.nivelUsuario, names.level1!.Value);
        Assert.Equal(("Opponent", "Level " + stageLevel), (names.player2!.Value, names.level2!.Value));
    }
}
