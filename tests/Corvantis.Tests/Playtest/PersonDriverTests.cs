namespace Corvantis.Tests;

/// <summary>The person-like driver keeps to a person's hands: late off the line, and never more than ten presses a second.</summary>
public sealed class PersonDriverTests : RaceTest
{
    private static readonly Key[] Keys = [Key.Up, Key.Down, Key.Left, Key.Right, Key.Space, Key.H];

    [Fact]
    public void It_reacts_a_moment_after_the_start_and_presses_keys_at_most_ten_times_a_second()
    {
        Start(TipoCarrera.UnSentido, new PersonDriver(seed: 4));
        double start = Time.RealElapsed;
        var presses = new List<double>();
        while (Time.RealElapsed - start < 30 && !Player.gameOver)
        {
            Game.RunFrames(1);
            presses.AddRange(Keys.Where(Controls.WasPressed).Select(_ => Time.RealElapsed - start));
        }

        Assert.InRange(presses.Count, 20, int.MaxValue);
        Assert.InRange(presses[0], 0.25, 0.5);

        // One frame either way, as a press shows on the frame after it is made.
        var gaps = presses.Zip(presses.Skip(1), (before, after) => after - before);
        Assert.InRange(gaps.Min(), PersonDriver.PressInterval - 0.02, double.MaxValue);
        Assert.Equal(0, Player.Resets);
    }
}
