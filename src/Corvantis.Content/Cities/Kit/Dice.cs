namespace Corvantis.Content.Cities;

/// <summary>The throws that scattering scenery keeps asking of a random source.</summary>
internal static class Dice
{
    /// <summary>A float even for whole-number bounds, where <c>Range(4, 40)</c> would draw a whole number below 40.</summary>
    public static float Between(this RandomSource dice, float low, float high) => dice.Range(low, high);

    public static float Around(this RandomSource dice, float spread) => dice.Range(-spread, spread);

    public static bool Odds(this RandomSource dice, float probability) => dice.Value < probability;
}
