namespace Corvantis.Game.Economy;

/// <summary>The roulette's sectors in wheel order, clockwise from the top, and each one's chance in percent.</summary>
public sealed class RouletteContent
{
    public const string AssetPath = "RouletteContent";

    public List<Chest> chests = [];

    public int[] probs = [];

    /// <summary>The values 0 to 99, each drawn once before any is drawn again; made on the first draw, never saved.</summary>
    public RandomBag? randomBag;

    public static RouletteContent Instance => Assets.Load<RouletteContent>(AssetPath);

    /// <summary>A sector by the chances. Chances that add up to less than 100 leave the rest to sector 0.</summary>
    public int Draw()
    {
        int value = (randomBag ??= new RandomBag(100)).NextValue();
        int below = 0;
        for (int i = 0; i < probs.Length; i++)
        {
            if (value >= below && value < below + probs[i])
            {
                return i;
            }

            below += probs[i];
        }

        return 0;
    }
}
