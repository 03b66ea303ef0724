/*
 * Gathers helpers for numbers, random draws and arrays that keep no state of their own. ClampedMap
 * builds on Map, and the filtered PickRandom on FindAll. Whole-number draws use Chance.Range,
 * which leaves out its upper bound, hence the added 1 where the top value should be possible.
 */
namespace Corvantis.Game.Foundation;

/// <summary>The studio's utility library.</summary>
public static class Brelvo
{
    /// <summary>Remaps, dice, and searching and shuffling arrays.</summary>
    public static class Utils
    {
        public static float Approach(float from, float to, float amount) =>
            from < to ? MathF.Min(from + amount, to) : MathF.Max(from - amount, to);

        public static float Map(float x, float fromMin, float fromMax, float toMin, float toMax) =>
            (x - fromMin) / (fromMax - fromMin) * (toMax - toMin) + toMin;

        /// <summary>
        /// The target range may run downwards, as from 1 to 0, so its ends are sorted before they
        /// serve as limits.
        /// </summary>
        public static float ClampedMap(float x, float fromMin, float fromMax, float toMin, float toMax) =>
            Scalar.Clamp(Map(x, fromMin, fromMax, toMin, toMax), MathF.Min(toMin, toMax), MathF.Max(toMin, toMax));

        /// <summary>1 to <paramref name="sides"/>.</summary>
        public static int Dice(int sides) => Chance.Range(0, sides) + 1;

        /// <summary>
        /// Clamping comes after the draw, so Around(1, 2, 0, 10) draws from -1 to 3 and gives 0 for
        /// both -1 and 0.
        /// </summary>
        public static int Around(int value, int margin, int min, int max) =>
            Math.Min(Math.Max(Chance.Range(value - margin, value + margin + 1), min), max);

        public static Color SetAlpha(Color color, float a) => color.WithAlpha(a);

        public static T? Find<T>(T[] array, Predicate<T> predicate) => Array.Find(array, predicate);

        public static T[] FindAll<T>(T[] array, Predicate<T> predicate) => Array.FindAll(array, predicate);

        public static T PickRandom<T>(IReadOnlyList<T> array) => Chance.Source.Pick(array);

        public static T? PickRandom<T>(T[] array, Predicate<T> predicate) =>
            FindAll(array, predicate) is { Length: > 0 } matches ? PickRandom(matches) : default;

        public static void Shuffle<T>(T[] array)
        {
            // Each slot swaps with itself or a later one, so a settled slot is not touched again.
            // The caller's array is reordered in place.
            for (int i = 0; i < array.Length - 1; i++)
            {
                int j = Chance.Range(i, array.Length);
                (array[i], array[j]) = (array[j], array[i]);
            }
        }
    }
}
