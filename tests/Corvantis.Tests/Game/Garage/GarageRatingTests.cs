/*
 * Checks the rating and drag arithmetic by calling CarsStars and Rotacion directly, with hand-made
 * values in place of the garage. The star test fills the arrays for one car and reads the result
 * from a row of images, while the drag test sends a chain of moves to one object, each starting
 * from the angle that the last one left.
 */
namespace Corvantis.Tests;

/// <summary>The sums behind the garage's stars and the showroom's drag.</summary>
public sealed class GarageRatingTests
{
    /// <summary>
    /// Linear between the limits: 218.75 is halfway, so 10 + 48.75 / 97.5 * 90 = 55. Speeds outside
    /// are held at 10 or 100.
    /// </summary>
    [Theory]
    [InlineData(150, 10)]
    [InlineData(170, 10)]
    [InlineData(218.75f, 55)]
    [InlineData(267.5f, 100)]
    [InlineData(320, 100)]
    public void Top_speed_scores_from_ten_to_a_hundred_between_170_and_267_5(float speed, float score) =>
        Assert.Equal(score, CarsStars.VelocidadMapeada(speed), 3);

    [Theory]
    [InlineData(70, 3, 2)]
    [InlineData(69.99f, 3, 1)]
    [InlineData(140, 3, 3)]
    public void Stars_are_whole_lots_of_35_points_shown_in_as_many_slots_as_the_car_can_reach(float speedScore, int slots, int filled)
    {
        using var game = new ManagersGame().Start();
        // A speed of 170 scores 10, so a weight of a tenth of speedScore makes the total
        // speedScore itself. With the other weights at zero, 70 gives two stars, 69.99 one, and
        // 140 gives four, cut to the three slots.
        var stars = game.World.Spawn(new CarsStars { pesoMotor = speedScore / 10, pesoManejo = 0, pesoFreno = 0, pesoNitro = 0 });
        (stars.motor, stars.manejo, stars.freno, stars.nitro, stars.puntos, stars.stars) = (new float[1], new float[1], new float[1], new float[1], new float[1], new int[1]);
        stars.maxStars = [slots];
        stars.sprites = [new Drawing(1, 1, _ => { }), new Drawing(1, 1, _ => { })];
        var row = Enumerable.Range(0, 4).Select(_ =>
        {
            var star = new Element("Star");
            var image = star.Add(new Image());
            star.Spawn();
            return image;
        }).ToArray();
        stars.starsImage.images = row;

        stars.ActualizarValores([0, 170, 0, 0, 0]);
        Assert.Equal([.. Enumerable.Range(0, 4).Select(k => k < slots)], row.Select(image => image.Object.Active));
        Assert.Equal(filled, row.Count(image => image.Object.Active && image.Sprite == stars.sprites[1]));
    }

    [Fact]
    public void A_drag_never_pitches_below_level_and_past_the_limit_it_is_held_there_until_dragged_back()
    {
        var world = new World(new());
        var turn = world.Spawn(new Rotacion { limiteRotacionX = 20, proporcionRotacion = 1 });
        void Drag(float dy)
        {
            // The move is measured from the current pointer, so dy alone sets how far this step
            // pitches.
            turn.posicionSiguiente = new(Controls.Pointer.X, Controls.Pointer.Y + dy, 0);
            turn.Rota(turn.Transform);
        }

        Drag(-15);
        Assert.Equal(0, turn.anguloX);
        // From 15, within the limit of 20, a step is added whole and reaches 30. The next upward
        // step finds the angle past the limit and sets it to 20, from where dragging back by 5
        // gives 15.
        Drag(15);
        Drag(15);
        Assert.Equal(30, turn.anguloX);
        Drag(5);
        Assert.Equal(20, turn.anguloX);
        Drag(-5);
        Assert.Equal(15, turn.anguloX);
        world.Dispose();
    }
}
