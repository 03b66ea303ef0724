namespace Corvantis.Playtest;

/// <summary>Stabs at the keys at random, mostly with the gas down, to meet every crash that there is to be had.</summary>
public sealed class WildDriver(int seed) : Robot
{
    private readonly RandomSource random = new(seed);
    private float untilWhim;

    protected override void Drive(QV_GamePlayHandler race)
    {
        untilWhim -= Time.Delta;
        if (untilWhim > 0)
        {
            return;
        }

        untilWhim = random.Range(0.05f, 1.5f);
        Steer(random.Range(-1, 2));
        Hold(Key.Up, random.Value < 0.85f);
        Hold(Key.Down, random.Value < 0.12f);
        Hold(Key.Space, random.Value < 0.4f);
        Hold(Key.H, random.Value < 0.2f);
    }
}
