using System.Globalization;

namespace Corvantis.Game.Race;

/// <summary>A fan of steering directions from the left (slot 0) to the right, each with a danger and an interest.</summary>
public sealed class ContextMaps(int resolution)
{
    public readonly int mapResolution = resolution;
    public readonly float[] dangerMap = new float[resolution];
    public readonly float[] interestMap = new float[resolution];

    public static void DebugValues(float[] map) =>
        Log.Info(string.Concat(map.Select(value => value.ToString("0.0", CultureInfo.InvariantCulture) + " | ")));

    public void SetDanger(int i, float value) => Raise(dangerMap, i, value);

    public void SetInterest(int i, float value) => Raise(interestMap, i, value);

    /// <summary>Lets both maps fade, so that a danger is remembered for a few frames.</summary>
    public void Reset()
    {
        Fade(dangerMap);
        Fade(interestMap);
    }

    /// <summary>Of the safe slots, or else the least dangerous: the most interesting, then the straightest, then the leftmost.</summary>
    public int GetBestIndex(float threshold)
    {
        float accepted = MathF.Max(threshold, dangerMap.Min());
        int centre = mapResolution / 2;
        int best = -1;
        for (int i = 0; i < mapResolution; i++)
        {
            if (dangerMap[i] <= accepted && (best < 0 || Beats(i, best)))
            {
                best = i;
            }
        }

        return best < 0 ? centre : best;

        bool Beats(int slot, int other) => interestMap[slot] == interestMap[other]
            ? Math.Abs(slot - centre) < Math.Abs(other - centre)
            : interestMap[slot] > interestMap[other];
    }

    private static void Raise(float[] map, int i, float value)
    {
        if (i >= 0 && i < map.Length && value > map[i])
        {
            map[i] = value;
        }
    }

    private static void Fade(float[] map)
    {
        foreach (ref float value in map.AsSpan())
        {
            value = value * 0.7f is >= 0.01f and float faded ? faded : 0;
        }
    }
}
