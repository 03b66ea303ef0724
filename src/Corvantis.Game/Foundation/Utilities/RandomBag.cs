namespace Corvantis.Game.Foundation;

/// <summary>Hands out each of its values once in random order, then shuffles and starts again.</summary>
public sealed class RandomBag
{
    private readonly int[] bag;
    private int index;

    /// <summary>Holds 0 to <paramref name="max"/> − 1.</summary>
    public RandomBag(int max) : this(Enumerable.Range(0, max).ToArray()) { }

    public RandomBag(List<int> values) : this(values.ToArray()) { }

    /// <summary>Keeps and reorders the very array that it is given.</summary>
    public RandomBag(int[] values) => Brelvo.Utils.Shuffle(bag = values);

    public int NextValue()
    {
        int value = bag[index++];
        if (index == bag.Length)
        {
            index = 0;
            Brelvo.Utils.Shuffle(bag);
        }

        return value;
    }
}
