namespace Corvantis.Content.Sounds;

/// <summary>Hands samples back a fixed number of pushes later.</summary>
internal sealed class DelayLine(int length)
{
    private readonly float[] ring = new float[length];
    private int at;

    public float Oldest => ring[at];

    public void Push(float sample)
    {
        ring[at] = sample;
        if (++at == ring.Length)
        {
            at = 0;
        }
    }
}
