namespace Corvantis.Content.Cars;

/// <summary>Stamps the characters of a number plate from strokes on a grid of three by three points.</summary>
internal static class PlateLetters
{
    private const float Width = .032f, Height = .062f, Advance = .056f, Weight = .0055f;

    // Each glyph joins the keys of a numeric keypad: 7 is top left, 3 bottom right; a blank lifts the pen.
    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['0'] = "17931",
        ['1'] = "82",
        ['2'] = "796413",
        ['3'] = "7931 46",
        ['4'] = "746 93",
        ['5'] = "974631",
        ['6'] = "971364",
        ['7'] = "792",
        ['8'] = "17931 46",
        ['9'] = "139746",
        ['C'] = "9713",
        ['V'] = "729",
        ['A'] = "14863 46",
        ['I'] = "82",
        ['R'] = "179643",
        ['T'] = "79 82",
        ['X'] = "73 91",
        [' '] = "",
    };

    /// <summary>Writes the text about <paramref name="centre"/>, to be read from behind the car.</summary>
    public static void Write(Skin skin, string text, Vector3 centre, float scale = 1)
    {
        for (int i = 0; i < text.Length; i++)
        {
            var middle = centre + Vector3.UnitX * ((i - (text.Length - 1) / 2f) * Advance * scale);
            Vector3 Key(char key) =>
                middle + new Vector3(((key - '1') % 3 - 1) * Width / 2, ((key - '1') / 3 - 1) * Height / 2, 0) * scale;
            foreach (var (from, to) in Glyphs[text[i]].Split(' ').SelectMany(line => line.Zip(line.Skip(1))))
            {
                Vector3 along = Vector3.Normalize(Key(to) - Key(from)) * Weight * scale, side = new(-along.Y, along.X, 0);
                Vector3 a = Key(from) - along, b = Key(to) + along;
                skin.Flat(Finish.Ink, -Vector3.UnitZ, a - side, a + side, b + side, b - side);
            }
        }
    }
}
