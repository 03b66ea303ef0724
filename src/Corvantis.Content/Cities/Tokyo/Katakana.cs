namespace Corvantis.Content.Cities;

/// <summary>The letters that Tokyo's signs need, as neon tubes bent in a square of ten units. The game's typeface has none of them.</summary>
internal static class Katakana
{
    private static readonly Dictionary<char, string> Tubes = new()
    {
        ['ア'] = "M1.2 1.8H9Q8.3 4 6.7 5M5 3.8Q5 8 2.2 9.5",
        ['イ'] = "M8 1Q5.5 4.3 1.2 5.8M5.5 3.8V9.5",
        ['オ'] = "M1 3.2H9M6.3 1V9.3H4.8M6 3.5Q4.5 6.5 1.2 8",
        ['カ'] = "M1.2 3.2H8.5Q8.5 9.5 6.2 9.2M4.6 1Q4.6 7 1.3 9.4",
        ['キ'] = "M1.5 3.5L8.3 2.7M1 6.7L9 5.8M4.3 1L5.7 9.5",
        ['ク'] = "M4 1Q3.3 3.8 1.2 5.5M3.8 2.3H8.5Q7.5 8 2.2 9.5",
        ['ケ'] = "M3.5 1Q3 3.5 1.2 5.2M3 3.2H9.2M6.8 3.2Q6.8 8 3.2 9.5",
        ['シ'] = "M1.8 1.5L4 2.7M1 4.2L3.2 5.4M1.8 9.2Q8 8.2 9.2 3",
        ['ス'] = "M1.8 1.8H8Q6.5 7 1.2 9.2M5.8 6L9 9.2",
        ['タ'] = "M4 1Q3.3 3.8 1.2 5.5M3.8 2.3H8.5Q7.5 8 2.2 9.5M3.8 5L7 6.8",
        ['テ'] = "M2.2 1.5H7.8M1 4.3H9M5.3 4.3Q5.3 8 2.5 9.5",
        ['ト'] = "M3.5 1V9.5M3.5 4L8 6",
        ['ナ'] = "M1 3.5H9M5.5 1V4Q5.5 8 2.3 9.5",
        ['ニ'] = "M2 2.5H8M1 8H9",
        ['ネ'] = "M5 .8V2.5M1.8 2.6H8Q6 5.8 1.2 7.2M5 5.6V9.6M6.8 6L9 7.6",
        ['ホ'] = "M1 3H9M5 1V9.5M2.8 5L1.2 8M7.2 5L8.8 8",
        ['メ'] = "M8 1Q7 7 1.5 9.5M3 3.5L8.5 8",
        ['ラ'] = "M2 1.5H8M1 4H9Q8.5 8.5 3 9.5",
        ['ル'] = "M3.2 1.5V5Q3.2 8 1 9.3M6 1V9Q8.5 8 9.5 5.5",
        ['レ'] = "M2.8 1V9Q7.5 8 9.2 4.5",
        ['ロ'] = "M1.8 2H8.2V8.6H1.8Z",
        ['ン'] = "M1.5 2L4 3.5M1.5 9Q8 8.5 9 3",
        ['ー'] = "M1 5H9",
    };

    /// <summary>Writes a word from <paramref name="start"/>, moving by <paramref name="advance"/> for each letter.</summary>
    public static void Write(Brush brush, string word, Vector2 start, Vector2 advance, float size, Vector3 colour, float thickness)
    {
        foreach (var (index, letter) in word.Index())
        {
            // The long-vowel bar turns with the direction of writing.
            string tube = letter == 'ー' && advance.Y > 0 ? "M5 1V9" : Tubes[letter];
            Vector2 corner = start + advance * index - new Vector2(size / 2);
            brush.Within(corner.X, corner.Y, size / 10, size / 10, () => brush.Shape(tube, colour, thickness: thickness));
        }
    }
}
