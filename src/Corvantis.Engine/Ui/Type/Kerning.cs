/*
 * Finds kerning by walking the raw bytes of the font's table, where numbers are big-endian and
 * offsets count from the start of the structure that holds them. The constructor goes through the
 * lookups once and keeps the positions of the pair tables that Collect accepts. Between then
 * searches those tables in order for each pair, using CoverageIndex and ClassOf, which both rest
 * on the binary search in Find. Nothing changes after construction.
 */
using System.Buffers.Binary;
using SkiaSharp;

namespace Corvantis.Engine.Ui;

/// <summary>Reads pair kerning from a font's OpenType GPOS table, which Skia does not apply by itself.</summary>
internal sealed class Kerning
{
    private const uint GposTag = 0x47504F53;
    private const int PairLookup = 2;
    private const int ExtensionLookup = 9;
    /// <summary>
    /// The value format whose only field is the horizontal advance, so a value takes one word.
    /// </summary>
    private const int AdvanceOnly = 4;

    private readonly byte[] table;
    private readonly List<int> pairTables = [];
    private readonly float unitsPerEm;

    public Kerning(SKTypeface typeface)
    {
        unitsPerEm = typeface.UnitsPerEm;
        table = typeface.GetTableData(GposTag);

        int lookups = Word(8);
        for (int i = 0; i < Word(lookups); i++)
        {
            int lookup = lookups + Word(lookups + 2 + 2 * i);
            for (int j = 0; j < Word(lookup + 4); j++)
            {
                Collect(Word(lookup), lookup + Word(lookup + 6 + 2 * j));
            }
        }
    }

    /// <summary>What to add to the left glyph's advance, as a fraction of the type size.</summary>
    public float Between(ushort left, ushort right)
    {
        foreach (int at in pairTables)
        {
            int covered = CoverageIndex(at + Word(at + 2), left);
            if (covered < 0)
            {
                continue;
            }

            // A class table settles every pair whose left glyph it covers, even with 0; a table of
            // single pairs that lacks the right glyph lets the search go on.
            if (Word(at) == 2)
            {
                // The matrix has a row per left class and a column per right class: classes 2 and
                // 3 with 5 columns give cell 13, 26 bytes into the values.
                int cell = ClassOf(at + Word(at + 8), left) * Word(at + 14) + ClassOf(at + Word(at + 10), right);
                // Values are signed, and the cast restores that: 0xFFCE is -50, which tightens the
                // pair.
                return (short)Word(at + 16 + 2 * cell) / unitsPerEm;
            }

            int pairs = at + Word(at + 10 + 2 * covered);
            int pair = Find(pairs, recordSize: 4, lastOffset: 0, right);
            if (pair >= 0)
            {
                return (short)Word(pair + 2) / unitsPerEm;
            }
        }

        return 0;
    }

    private void Collect(int lookupType, int at)
    {
        if (lookupType == ExtensionLookup)
        {
            // An extension only wraps another subtable: its real type, then a 32-bit offset from
            // the wrapper itself.
            Collect(Word(at + 2), at + BinaryPrimitives.ReadInt32BigEndian(table.AsSpan(at + 4)));
        }
        else if (lookupType == PairLookup && Word(at + 4) == AdvanceOnly && Word(at + 6) == 0)
        {
            pairTables.Add(at);
        }
    }

    private int CoverageIndex(int at, ushort glyph)
    {
        bool ranges = Word(at) == 2;
        int record = ranges ? Find(at + 2, 6, 2, glyph) : Find(at + 2, 2, 0, glyph);
        if (record < 0)
        {
            return -1;
        }

        // A range stores the index of its first glyph, so glyph 25 in a range from 20 with index 7
        // gives 12. In a plain list the position is the index.
        return ranges ? Word(record + 4) + glyph - Word(record) : (record - at - 4) / 2;
    }

    private int ClassOf(int at, ushort glyph)
    {
        if (Word(at) == 2)
        {
            // Glyphs that no range lists belong to class 0.
            return Find(at + 2, 6, 2, glyph) is >= 0 and var range ? Word(range + 4) : 0;
        }

        int index = glyph - Word(at + 2);
        return index >= 0 && index < Word(at + 4) ? Word(at + 6 + 2 * index) : 0;
    }

    /// <summary>The record that spans the glyph in a counted, sorted list of records, or -1.</summary>
    private int Find(int list, int recordSize, int lastOffset, ushort glyph)
    {
        // Needs records sorted by glyph. With a lastOffset of 0 a record spans just one glyph, and
        // an empty list gives -1.
        for (int low = 0, high = Word(list) - 1; low <= high;)
        {
            int middle = (low + high) / 2;
            int record = list + 2 + middle * recordSize;
            if (glyph < Word(record))
            {
                high = middle - 1;
            }
            else if (glyph > Word(record + lastOffset))
            {
                low = middle + 1;
            }
            else
            {
                return record;
            }
        }

        return -1;
    }

    private int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(at));
}
