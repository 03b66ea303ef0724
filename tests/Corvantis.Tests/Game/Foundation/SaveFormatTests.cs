/*
 * Checks the save files byte by byte and value by value. The tests open a game without starting
 * its managers, make their own SaveFile objects on its DataFolder, and compare what Flush leaves
 * on the disk with literal bytes or text. AssertRoundTrip serves the per-type test by writing,
 * decoding and reading back through a second SaveFile.
 */
using System.Formats.Nrbf;
using System.Text;

namespace Corvantis.Tests;

public sealed class SaveFormatTests : IDisposable
{
    private readonly ManagersGame game = new ManagersGame().Open();

    private DataFolder Folder => Host.Get<DataFolder>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_file_is_exactly_a_header_one_string_and_an_end_mark()
    {
        var ints = SaveFile.OfInts(Folder);
        ints.Set("b", 7);
        ints.Set("a", -1);
        ints.Flush();

        // The header takes 17 bytes, and the string's length prefix, 23, counts the bytes of the
        // JSON that follows. "b" comes before "a" because keys keep the order in which they were
        // set.
        byte[] expected =
        [
            0x00, 1, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 1, 0, 0, 0, 0, 0, 0, 0,
            0x06, 1, 0, 0, 0, 23, .. "{\n  \"b\": 7,\n  \"a\": -1\n}"u8,
            0x0B,
        ];
        Assert.Equal(expected, File.ReadAllBytes(game.Folder["KVXdata2.pso"]));
    }

    [Fact]
    public void Each_type_is_written_in_its_own_form_and_read_back()
    {
        // The 200 extra letters push the text past 127 bytes, where the length prefix needs a
        // second byte.
        string text = "ñ \"q\" \\ \n\u0001 <😀>" + new string('x', 200);
        AssertRoundTrip(SaveFile.OfStrings, "KVXdata1.pso", (text, $"\"ñ \\\"q\\\" \\\\ \\n\\u0001 <😀>{new string('x', 200)}\""));
        AssertRoundTrip(SaveFile.OfBools, "KVXdata3.pso", (true, "true"), (false, "false"));
        AssertRoundTrip(
            SaveFile.OfFloats, "KVXdata4.pso",
            (1f, "1.0"), (0.1f, "0.1"), (-42.5f, "-42.5"), (1e20f, "1E+20"), (float.PositiveInfinity, "\"Infinity\""));
    }

    [Fact]
    public void A_value_that_does_not_fit_is_absent_and_costs_nothing_else()
    {
        // 1e2 reads as 100 and 5.0 as 5, while a quoted number, an overflow and a null fall back
        // to the default of -1. The bytes are still copied aside, since some values could not be
        // taken over.
        byte[] file = SaveEnvelope.Wrap("""{"ni\u00f1o":1e2 , "text":"7","huge":1e999,"none":null,"whole":5.0}""");
        File.WriteAllBytes(game.Folder[SaveFile.Ints], file);

        var ints = SaveFile.OfInts(Folder);
        ints.Load();

        Assert.Equal([100, -1, -1, -1, 5], new[] { "niño", "text", "huge", "none", "whole" }.Select(key => ints.Get(key, -1)));
        Assert.Equal(file, File.ReadAllBytes(game.Folder["KVXdata2.pso.damaged-1"]));
    }

    [Fact]
    public void A_removal_waits_for_the_next_update_and_an_empty_dictionary_has_no_file()
    {
        var ints = SaveFile.OfInts(Folder);
        ints.Set("a", 1);
        ints.Flush();
        ints.Remove("a");
        ints.Flush();
        Assert.Contains("\"a\"", File.ReadAllText(game.Folder[SaveFile.Ints], Encoding.Latin1));

        // A removal alone does not make Flush write, so "a" was still on the disk. Setting "b"
        // makes a write due, and by then the dictionary is empty, so the file goes.
        ints.Set("b", 1);
        ints.Remove("b");
        ints.Flush();
        Assert.DoesNotContain(SaveFile.Ints, game.Folder.FileNames);
    }

    private void AssertRoundTrip<T>(Func<DataFolder, SaveFile<T>> open, string name, params (T Value, string Json)[] cases)
    {
        var written = open(Folder);
        foreach (var (i, (value, _)) in cases.Index())
        {
            written.Set($"k{i}", value);
        }

        written.Flush();

        // The library's decoder is a second opinion on the records.
        using var stream = File.OpenRead(game.Folder[name]);
        string json = Assert.IsAssignableFrom<PrimitiveTypeRecord<string>>(NrbfDecoder.Decode(stream)).Value;
        Assert.Equal("{\n" + string.Join(",\n", cases.Select((entry, i) => $"  \"k{i}\": {entry.Json}")) + "\n}", json);

        // A fresh object has nothing in memory, so the values can come only from the file.
        var read = open(Folder);
        read.Load();
        Assert.Equal(cases.Select(entry => entry.Value), cases.Select((_, i) => read.Get($"k{i}", default!)));
    }
}
