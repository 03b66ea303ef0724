/*
 * Checks the settings file in both directions: what is stored comes back with its type after a
 * reopening, and a value that does not fit is ignored.
 */
using System.Globalization;

namespace Corvantis.Tests;

public sealed class PrefsTests : IDisposable
{
    private readonly ManagersGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Values_keep_their_type_through_a_readable_file()
    {
        game.Open();
        Prefs.SetInt("int", 1);
        Prefs.SetFloat("float", 1);
        Prefs.SetString("Próximo", "sí");
        Prefs.SetDate("date", new DateTime(2030, 2, 3, 16, 5, 6));
        // Opening the game again makes the reads below come from the file and not from memory.
        game.Open();

        Assert.Equal(
            "{\n  \"int\": 1,\n  \"float\": 1.0,\n  \"Próximo\": \"sí\",\n  \"date\": \"2030-02-03 16:05:06\"\n}\n",
            File.ReadAllText(game.Folder["settings.json"]));
        Assert.Equal((1, null, "sí"), (Prefs.FindInt("int"), Prefs.FindInt("float"), Prefs.GetString("Próximo")));

        // Under this pattern a date read by the current culture could swap day and month, giving 2
        // March for 3 February.
        CultureInfo.CurrentCulture = new CultureInfo("") { DateTimeFormat = { ShortDatePattern = "yyyy/dd/MM" } };
        Assert.Equal(new DateTime(2030, 2, 3, 16, 5, 6), Prefs.GetDate("date"));
    }

    [Theory]
    [InlineData("\"soon\"")]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("2.5")]
    [InlineData("99999999999")]
    [InlineData("15")]
    public void A_value_of_another_type_or_out_of_range_counts_as_absent(string json)
    {
        // Written before the game first opens, so that it is read at the start. The range asked
        // for below is 0 to 14, which makes 15 the value just outside, and the neighbour must
        // survive.
        File.WriteAllText(game.Folder["settings.json"], $"{{ \"key\": {json}, \"other\": 4 }}");
        game.Open();

        Assert.Equal((7, true, null), (Prefs.GetInt("key", 7, 0, 14), Prefs.GetBool("key", true), Prefs.GetDate("key")));
        Assert.Equal(4, Prefs.GetInt("other"));
    }
}
