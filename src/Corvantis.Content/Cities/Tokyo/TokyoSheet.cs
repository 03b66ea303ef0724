/*
 * Paints Tokyo's pictures into fixed cells of one sheet and publishes those cells, so that other
 * code can pick a picture by its cell. Jobs hands out four painting actions, and each fills its
 * own cells through Cell.Paint, in coordinates that start at the cell's corner. Within this class
 * they share only read-only tables and no running state, so none relies on another having painted
 * first. Neon supplies the sign colours to this class and to callers, who can match a colour to a
 * sign by using the same index.
 */
using SkiaSharp;
using static Corvantis.Content.Cities.Tints;

namespace Corvantis.Content.Cities;

/// <summary>Tokyo's sheet of pictures: lit windows, neon signs, giant screens, the train and cherry blossom.</summary>
internal static class TokyoSheet
{
    /// <summary>
    /// The cells share a square 1536 wide without overlapping: four windows of 384 or sixteen
    /// blades of 96 fill the width, and the blades start at 384 + 384 = 768, where the windows end.
    /// A cell that grows needs its neighbours moved, or one job paints over another's picture.
    /// </summary>
    public static readonly Cell[] Windows = [.. new Cell(0, 0, 384, 384).Row(4), .. new Cell(0, 384, 384, 384).Row(4)];
    public static readonly Cell[] Blades = new Cell(0, 768, 96, 384).Row(16);
    public static readonly Cell[] Boards = new Cell(0, 1152, 256, 96).Row(4);
    public static readonly Cell[] Directions = new Cell(1024, 1152, 256, 128).Row(2);
    public static readonly Cell[] Screens = new Cell(0, 1248, 256, 160).Row(4);
    public static readonly Cell Carriage = new(1056, 1312, 384, 64);
    public static readonly Cell[] Cherries = new Cell(640, 1408, 192, 128).Row(2);

    private static readonly uint[] Neons = [0xFF2D95, 0x20E0FF, 0xFFC22A, 0x9A5CFF, 0xFF4A34, 0x2CF0A0, 0x3C82FF];
    private static readonly uint[] Lamplight = [0xFFD490, 0xFFD490, 0xFFE8C0, 0xA8DCFF, 0xFF9CC8, 0xFFB870];

    // Noodles, hotel, karaoke, neon, sushi, camera, race, taxi, anime, night, curry, metro, light, tennis, toast, sky.
    private static readonly string[] Words =
        ["ラーメン", "ホテル", "カラオケ", "ネオン", "スシ", "カメラ", "レース", "タクシー", "アニメ", "ナイト", "カレー", "メトロ", "ライト", "テニス", "トースト", "スカイ"];

    /// <summary>
    /// The remainder lets any index from zero up find a colour, so 9 gives the same one as 2; a
    /// negative index would throw.
    /// </summary>
    public static Vector3 Neon(int index) => Rgb(Neons[index % Neons.Length]);

    public static IEnumerable<Action<SKCanvas>> Jobs() => [Offices, Signs, Displays, Blossom];

    private static void Offices(SKCanvas canvas)
    {
        // One source runs through all the window tiles, so an extra or missing draw changes the
        // windows that come after it.
        var dice = new RandomSource(3);
        foreach (var (index, cell) in Windows.Index())
        {
            // Tiles come in pairs of one style, so that a building can alternate between them.
            var (columns, gap, tall) = (index / 2) switch { 0 => (9, 11f, 30f), 1 => (8, 2.5f, 26f), 2 => (12, 4f, 46f), _ => (6, 20f, 32f) };
            cell.Paint(canvas, brush =>
            {
                // Six storeys of 64 fill the tile. Windows start 14 below a storey's top, so the
                // tallest, at 46, end at 60 and stay clear of the next ledge.
                for (float y = 0; y < 384; y += 64)
                {
                    brush.Rect(0, y, 384, 4, Rgb(0x8C7CD0), 0.16f);
                    brush.Rect(0, y + 4, 384, 5, default, 0.25f);
                    Storey(brush, dice, y + 14, columns, gap, tall);
                }
            });
        }
    }

    /// <summary>
    /// Paints one row of windows in a single lamp colour. It starts half a gap in and leaves the
    /// other half at the far edge, so tiles set side by side keep their rhythm: nine columns give a
    /// pitch of 42.7 and windows 31.7 wide.
    /// </summary>
    private static void Storey(Brush brush, RandomSource dice, float y, int columns, float gap, float tall)
    {
        float pitch = 384f / columns, width = pitch - gap;
        Vector3 lamp = Rgb(dice.Pick(Lamplight));
        bool lit = dice.Odds(0.36f);
        for (float x = gap / 2; x < 384; x += pitch)
        {
            // Light comes in runs, because a window copies its neighbour unless the toggle
            // strikes. A lit run lasts about 1 / 0.3 = 3.3 windows and a dark one about 6, which
            // settles near 0.16 / 0.46 = 35% lit, close to the opening odds.
            lit ^= dice.Odds(lit ? 0.3f : 0.16f);
            if (!lit)
            {
                brush.Fade(x, y, width, tall, Rgb(0x0A0A22).ToSkia(), Rgb(0x1C1C48).ToSkia());
                continue;
            }
            Vector3 light = lamp * dice.Between(0.62f, 1);
            brush.Glow(x + width / 2, y + tall / 2, width * 1.1f, tall * 1.1f, light, 0.3f);
            brush.Fade(x, y, width, tall, light.ToSkia(), (light * new Vector3(0.8f, 0.68f, 0.7f)).ToSkia());
            brush.Rect(x, y, width, dice.Odds(0.3f) ? dice.Between(0.2f, 0.6f) * tall : 0, Rgb(0x301838), 0.4f);
            // The negative height makes this shape grow upwards from the sill. Its left edge
            // shifts by at most 0.6 of the width and it is 0.35 wide, so it stays inside the pane.
            brush.Rect(x + dice.Between(0, width * 0.6f), y + tall, width * 0.35f, -dice.Between(0, 0.35f) * tall, Rgb(0x301838), 0.5f);
        }
    }

    private static void Signs(SKCanvas canvas)
    {
        foreach (var (index, cell) in Blades.Index())
        {
            // Letters are spread evenly about the blade's middle at 192. Four of them get a pitch
            // of 340 / 4 = 85 and begin at 64.5, while shorter words are held to 110. Words needs
            // an entry for each blade, since the index is used without a remainder.
            float pitch = MathF.Min(110, 340f / Words[index].Length), first = 192 - pitch * (Words[index].Length - 1) / 2;
            cell.Paint(canvas, brush => Sign(brush, cell, index, Words[index], new(48, first), new(0, pitch), 60));
        }
        foreach (var (index, cell) in Boards.Index())
        {
            // Steps of five through the sixteen words give 0, 5, 10 and 15, so the four boards
            // differ.
            string word = Words[index * 5 % Words.Length];
            cell.Paint(canvas, brush => Sign(brush, cell, index, word, new(128 - 28 * (word.Length - 1), 48), new(56, 0), 50));
        }
        Directions[0].Paint(canvas, brush => RoadSigns.Direction(brush, "Shibuya", "3"));
        Directions[1].Paint(canvas, brush => RoadSigns.Direction(brush, "Ginza", "C1"));
    }

    private static void Sign(Brush brush, Cell cell, int index, string word, Vector2 start, Vector2 advance, float size)
    {
        Vector3 neon = Neon(index), core = Mix(neon, Vector3.One, 0.8f);
        if (index % 3 == 2)
        {
            // A light box: dark letters on a glowing face.
            brush.Fade(0, 0, cell.Width, cell.Height, Mix(neon, Vector3.One, 0.45f).ToSkia(), neon.ToSkia());
            brush.Frame(7, 7, cell.Width - 14, cell.Height - 14, 4, 3, Vector3.One, 0.8f);
            Katakana.Write(brush, word, start, advance, size, neon * 0.16f + Rgb(0x100418), 1.6f);
            return;
        }
        void Tubes(Vector3 colour, float thickness)
        {
            brush.Frame(7, 7, cell.Width - 14, cell.Height - 14, index % 2 * 22 + 4, thickness * 4, colour);
            Katakana.Write(brush, word, start, advance, size, colour, thickness * 1.1f);
        }
        // The layers go from back to front: dark ground, blurred halo, coloured tube, then the
        // thin, nearly white core. Painted any earlier, the core would vanish under the wider
        // tube.
        brush.Rect(0, 0, cell.Width, cell.Height, neon * 0.2f + Rgb(0x080414));
        brush.Blurred(0.9f, () => Katakana.Write(brush, word, start, advance, size, neon * 0.8f, 2.6f));
        Tubes(neon, 1.6f);
        Tubes(core, 0.7f);
    }

    private static void Displays(SKCanvas canvas)
    {
        Screens[0].Paint(canvas, brush =>
        {
            brush.Fade(0, 0, 256, 160, Rgb(0x3A14A0).ToSkia(), Rgb(0xFF2D95).ToSkia());
            brush.Oval(128, 78, 58, 58, Rgb(0xFFD23C));
            brush.Shape("M0 160Q80 130 112 62H144Q176 130 256 160Z", Rgb(0x24106C));
            brush.Shape("M112 62H144L158 90L142 82L130 96L116 82L98 90Z", Vector3.One);
        });
        Screens[1].Paint(canvas, brush =>
        {
            brush.Fade(0, 0, 256, 160, Rgb(0x20E0FF).ToSkia(), Rgb(0x2050F0).ToSkia());
            brush.Shape("M72 66L76 14L110 42H146L180 14L184 66Q204 140 128 142Q52 140 72 66Z", Vector3.One);
            brush.Shape("M92 88q11 -14 22 0M142 88q11 -14 22 0M112 110q8 12 16 0q8 12 16 0M40 98l40 6M216 98l-40 6", Rgb(0x24185C), thickness: 6);
            brush.Oval(128, 102, 7, 5, Neon(0));
        });
        Screens[2].Paint(canvas, brush =>
        {
            brush.Fade(0, 0, 256, 160, Rgb(0xFFC22A).ToSkia(), Rgb(0xFF5A24).ToSkia());
            brush.Shape("M58 82H198Q194 130 152 140V148H104V140Q62 130 58 82Z", Rgb(0xA01030));
            brush.Shape("M98 70q-12 -14 0 -26t0 -26M128 70q-12 -14 0 -26t0 -26M76 102H180", Vector3.One, thickness: 7);
            brush.Shape("M150 74L226 22M160 76L234 38", Rgb(0x40101C), thickness: 5);
        });
        Screens[3].Paint(canvas, brush =>
        {
            brush.Fade(0, 0, 256, 160, Rgb(0x1C0C50).ToSkia(), Rgb(0x9A5CFF).ToSkia());
            brush.Text("TOKYO", 128, 78, 68, Vector3.One);
            // Lower-case path commands are relative: q draws one hump 64 wide and each t mirrors
            // the one before, so the four pieces cross all 256 of the screen.
            brush.Shape("M0 116q32 -26 64 0t64 0t64 0t64 0", Neon(1), thickness: 9);
            brush.Shape("M0 138q32 -26 64 0t64 0t64 0t64 0", Neon(0), thickness: 9);
        });
        Carriage.Paint(canvas, brush =>
        {
            brush.Rect(0, 44, 384, 7, Rgb(0x2CD890));
            for (int x = 12; x < 372; x += 46)
            {
                brush.Rounded(x, 14, 36, 24, 4, Rgb(0xFFF0C8));
                // The remainder scatters the ovals without a random source. Their offset in the
                // window runs from 10 to 24, so with a half-width of 5 they stay within its 36.
                brush.Oval(x + 8 + x % 17, 36, 5, 11, Rgb(0x584870));
            }
        });
    }

    private static void Blossom(SKCanvas canvas)
    {
        foreach (var (index, cell) in Cherries.Index())
        {
            cell.Paint(canvas, brush => new Foliage(index, Rgb(0x5C2058), Rgb(0xE468B0), Rgb(0xFFDCEC), Vector3.Normalize(new(0.2f, -0.4f, -0.8f)))
                .Crown(brush, cell, 30, 19, 4.5f));
        }
    }
}
