namespace Corvantis.Game.Economy;

/// <summary>A weighted roulette of improved post-race outcomes.</summary>
public sealed class Ruleta
{
    public WeightedTrioRuleta[] elementos = [];

    /// <summary>Each entry with the chance weight / sum; with every weight 0, the first entry; with no entry, none.</summary>
    public TrioRuleta? GetRandomElement() => Pick(Chance.Range(0, Math.Max(1, elementos.Sum(entry => entry.weight))));

    /// <summary>The entry that the draw <paramref name="r"/>, in 0 to the sum of the weights, falls on.</summary>
    public TrioRuleta? Pick(int r)
    {
        foreach (var entry in elementos)
        {
            if (r < entry.weight)
            {
                return entry.element;
            }

            r -= entry.weight;
        }

        return elementos.Length > 0 ? elementos[0].element : null;
    }
}
