/*
 * Checks that stored progress survives failing disks, damaged files and refused starts. Store
 * writes one number through DataSaver and Prefs, and Stored reads it back from the five files, so
 * a test can tell old, new and lost values apart by comparing numbers. Faults are injected through
 * the Fails callback of the game's files, or by overwriting files after Quit, when the game no
 * longer writes to them. A later Start then shows what the disk really holds.
 */
using System.Text;

namespace Corvantis.Tests;

public sealed class SaveSafetyTests : IDisposable
{
    private readonly ManagersGame game = new ManagersGame().Start();

    /// <summary>What each of the five files says, as the number that <see cref="Store"/> was given; 0 when it says nothing.</summary>
    private static int[] Stored =>
    [
        int.Parse(DataSaver.Instance.GetString("n", "0")),
        DataSaver.Instance.GetInt("n"),
        DataSaver.Instance.GetBool("2") ? 2 : DataSaver.Instance.GetBool("1") ? 1 : 0,
        (int)DataSaver.Instance.GetFloat("n"),
        Prefs.GetInt("n"),
    ];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Changes_are_on_the_disk_within_a_second_when_the_focus_goes_and_when_the_game_ends()
    {
        // With game time stopped, the write within a second has to follow real time. Quit comes
        // last because the earlier occasions need a running game.
        Time.Scale = 0;
        Action[] occasions = [() => game.Run(1.1f), () => game.World.SetFocus(false), game.Quit];
        foreach (var (i, occasion) in occasions.Index())
        {
            DataSaver.Instance.UpdateInt($"occasion{i}", 1);
            Prefs.SetInt($"occasion{i}", 1);
            occasion();

            Assert.Contains($"occasion{i}", File.ReadAllText(game.Folder[SaveFile.Ints]));
            Assert.Contains($"\"occasion{i}\": 1", File.ReadAllText(game.Folder["settings.json"]));
        }
    }

    public enum Moment { Quit, StartOnADamagedFile, VersionWipe }

    /// <summary>Every operation from the Nth on fails, as when the disk dies; or only the Nth, as when it hiccups.</summary>
    [Theory]
    [InlineData(Moment.Quit, false)]
    [InlineData(Moment.Quit, true)]
    [InlineData(Moment.StartOnADamagedFile, false)]
    [InlineData(Moment.StartOnADamagedFile, true)]
    [InlineData(Moment.VersionWipe, false)]
    [InlineData(Moment.VersionWipe, true)]
    public void Whichever_file_operation_fails_each_file_ends_old_or_new(Moment moment, bool onlyThatOne)
    {
        string[] files = [.. SaveFile.Names, SettingsStore.FileName];
        // Each round uses a fresh game and fails one operation later than the round before. If a
        // scenario performs 8 operations, numbered 0 to 7, the round with fatal at 8 meets no
        // failure, checks the undisturbed result and ends the loop.
        for (int fatal = 0; ; fatal++)
        {
            using var run = new ManagersGame().Start();
            Store(1);
            if (moment == Moment.VersionWipe)
            {
                Prefs.SetString("Version", "4.5.1.1");
            }

            run.Quit();
            if (moment == Moment.StartOnADamagedFile)
            {
                File.WriteAllBytes(run.Folder[SaveFile.Ints], File.ReadAllBytes(run.Folder[SaveFile.Ints])[..^3]);
            }

            // The restart and the 1.1 seconds happen before faults are armed, so the counting
            // begins with the writes that Store(2) makes due.
            if (moment == Moment.Quit)
            {
                run.Start().Run(1.1f);
                Store(2);
            }

            int operations = 0;
            // The counter rises on every call, whether or not it fails. With fatal at 2,
            // operations 0 and 1 succeed and 2 fails; operation 3 then succeeds in the hiccup case
            // and fails in the dead-disk case.
            run.Files.Fails = (_, _) => onlyThatOne ? operations++ == fatal : operations++ >= fatal;
            if (moment != Moment.Quit)
            {
                StartAsFarAsTheDiskAllows(run);
            }

            run.Quit();
            // Operation number fatal has run only if the count went beyond it. This must be read
            // before the callback is replaced and the healthy restart begins.
            bool reached = operations > fatal;
            run.Files.Fails = (_, _) => false;
            run.Start();

            if (moment == Moment.Quit)
            {
                // After a failure each file may hold the old 1 or the new 2 independently of the
                // others, but 0 would mean a loss. Without a failure all must be 2. A copy marked
                // as damaged would betray a half-written file.
                Assert.All(Stored, number => Assert.InRange(number, reached ? 1 : 2, 2));
                Assert.DoesNotContain(run.Folder.FileNames, name => name.Contains("damaged") || name.Contains("old"));
            }
            else
            {
                // What was stored is not lost: it is in its place, or in a copy kept beside it.
                foreach (string name in files)
                {
                    // Store uses the number itself as the key for booleans, so that file holds "1"
                    // where the others hold "n".
                    string key = name == SaveFile.Bools ? "\"1\"" : "\"n\"";
                    var places = run.Folder.FileNames.Where(kept => kept == name || kept.StartsWith($"{name}.", StringComparison.Ordinal));
                    Assert.True(
                        places.Any(kept => Json(run.Folder[kept]).Contains(key, StringComparison.Ordinal)),
                        $"{name} is lost when operation {fatal} fails; there are {string.Join(", ", run.Folder.FileNames)}.");
                }
            }

            if (moment == Moment.StartOnADamagedFile)
            {
                // Only the integers were in the file that was cut, so only they read 0, whichever
                // operation failed.
                Assert.Equal([1, 0, 1, 1, 1], Stored);
            }

            if (!reached)
            {
                // Guards against an empty success: if the callback were hardly called, the loop
                // would end at once having proved nothing.
                Assert.True(fatal >= 6, $"Only {fatal} operations.");
                break;
            }
        }
    }

    [Fact]
    public void A_failed_write_is_reported_once_even_with_the_log_off_and_stays_due()
    {
        Log.Enabled = false;
        game.Files.Fails = (_, path) => path.Contains(SaveFile.Floats);
        DataSaver.Instance.UpdateFloat("n", 3);
        // Four seconds leave time for several attempts at a write due within a second, yet one
        // line must be logged.
        game.Run(4);
        Assert.Single(game.Log, line => line.Contains("Could not write"));

        game.Files.Fails = (_, _) => false;
        game.Start();
        Assert.Equal(3, DataSaver.Instance.GetFloat("n"));
    }

    [Fact]
    public void A_file_cut_short_or_with_any_bit_flipped_never_throws_and_is_never_lost()
    {
        byte[] good = SaveEnvelope.Wrap("{\n  \"n\": \"é\\n\"\n}");
        // Bit n lies in byte n / 8 under the mask 1 << (n % 8), so bit 13 flips the value 32 in
        // byte 1. Both sequences are lazy, and each damaged array is built when the loop reaches
        // it.
        var flipped = Enumerable.Range(0, good.Length * 8)
            .Select(bit => good.Select((value, i) => (byte)(i == bit / 8 ? value ^ (1 << (bit % 8)) : value)).ToArray());
        var cut = Enumerable.Range(1, good.Length - 1).Select(length => good[..length]);
        string kept = game.Folder["KVXdata1.pso.damaged-1"];

        foreach (byte[] damaged in flipped.Concat(cut))
        {
            File.WriteAllBytes(game.Folder[SaveFile.Strings], damaged);
            SaveFile.OfStrings(Host.Get<DataFolder>()).Load();

            // A flip inside a key or a text leaves a file that is still valid, and stays where it is.
            bool inPlace = File.Exists(game.Folder[SaveFile.Strings]);
            // A shortened file must never pass as valid. Wherever the file ended up, its bytes
            // must be the damaged ones, unchanged.
            Assert.False(inPlace && damaged.Length < good.Length);
            Assert.Equal(damaged, File.ReadAllBytes(inPlace ? game.Folder[SaveFile.Strings] : kept));
            // Frees the name, so that the next damaged file is numbered 1 again.
            File.Delete(kept);
        }
    }

    [Fact]
    public void The_game_starts_on_damaged_files_and_keeps_every_one_of_them()
    {
        Store(1);
        game.Quit();
        byte[] cut = File.ReadAllBytes(game.Folder[SaveFile.Ints])[..^4];
        byte[] flipped = File.ReadAllBytes(game.Folder[SaveFile.Ints]);
        // Byte 17 is the first after the 17-byte header, so the flip turns the string record's
        // mark 6 into 7.
        flipped[17] ^= 1;
        File.WriteAllBytes(game.Folder[SaveFile.Floats], []);

        foreach (byte[] damaged in new[] { cut, flipped })
        {
            game.Quit();
            File.WriteAllBytes(game.Folder[SaveFile.Ints], damaged);
            game.Start().Run(1.1f);
            // The integers are damaged and the floats file is empty, so both read 0 while the
            // other three keep their 1. An empty file has nothing worth keeping and leaves no
            // copy.
            Assert.Equal([1, 0, 1, 0, 1], Stored);
        }

        Assert.Equal(cut, File.ReadAllBytes(game.Folder["KVXdata2.pso.damaged-1"]));
        Assert.Equal(flipped, File.ReadAllBytes(game.Folder["KVXdata2.pso.damaged-2"]));
        Assert.Contains(game.Log, line => line.Contains("KVXdata2.pso.damaged-2"));
        Assert.DoesNotContain(game.Folder.FileNames, name => name.StartsWith(SaveFile.Floats));
    }

    [Theory]
    [InlineData(SaveFile.Bools)]
    [InlineData("settings.json")]
    public void A_file_that_cannot_be_opened_stops_the_start_and_is_not_taken_for_empty(string name)
    {
        Store(1);
        game.Quit();
        game.Files.Fails = (operation, path) => operation == "Read" && path.EndsWith(name);
        // Unreadable is not the same as missing: starting with defaults could later overwrite good
        // data. The start is refused with the file's name, and works again once reading does.
        Assert.Contains(name, Assert.Throws<DataFolderException>(game.Start).Message);

        game.Files.Fails = (_, _) => false;
        game.Start();
        Assert.Equal([1, 1, 1, 1, 1], Stored);
    }

    [Fact]
    public void A_file_that_becomes_unreadable_during_the_start_is_not_overwritten()
    {
        Store(1);
        game.Open();
        // The fault is set between Open and SpawnManagers, so it hits the reads made while the
        // managers come up.
        game.Files.Fails = (operation, path) => operation == "Read" && path.EndsWith(SaveFile.Ints);
        game.SpawnManagers();
        game.Files.Fails = (_, _) => false;
        DataSaver.Instance.UpdateInt("n", 9);

        game.Start();
        // The integer is still 1, not 9: a file that could not be read must not be replaced by
        // what was set afterwards.
        Assert.Equal([1, 1, 1, 1, 1], Stored);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{\"Version\": \"4.")]
    [InlineData("[]")]
    public void Lost_or_damaged_settings_come_back_from_their_copy_and_the_saves_stay(string? damaged)
    {
        Store(1);
        game.Quit();
        File.Delete(game.Folder["settings.json"]);
        // Null stands for a missing file, which leaves no damaged copy. The other cases are an
        // empty file, JSON cut short, and valid JSON that is an array instead of an object.
        if (damaged is not null)
        {
            File.WriteAllText(game.Folder["settings.json"], damaged);
        }

        game.Start();
        Assert.Equal([1, 1, 1, 1, 1], Stored);
        Assert.Equal(damaged is not null, File.Exists(game.Folder["settings.json.damaged-1"]));
    }

    [Fact]
    public void A_folder_in_use_or_not_writable_is_refused_with_the_reason()
    {
        // The running game of this test already holds the lock on its folder.
        Assert.Contains("already running", Assert.Throws<DataFolderException>(() => DataFolderLock.Take(game.Folder.Location)).Message);

        // No directory can be created beneath a regular file, which gives an unwritable location
        // without touching permissions.
        string insideAFile = Path.Combine(game.Folder["settings.json"], "data");
        Assert.Contains("cannot be written", Assert.Throws<DataFolderException>(() => DataFolderLock.Take(insideAFile)).Message);
    }

    /// <summary>
    /// Falls back to the raw bytes when Unwrap returns null, as for plain JSON settings or a cut
    /// envelope, so a key can be searched for in any of them.
    /// </summary>
    private static string Json(string path)
    {
        byte[] bytes = File.ReadAllBytes(path);
        return Encoding.UTF8.GetString(SaveEnvelope.Unwrap(bytes) ?? bytes);
    }

    /// <summary>
    /// A refused start is acceptable if its message says that nothing is lost; any other exception
    /// fails the test.
    /// </summary>
    private static void StartAsFarAsTheDiskAllows(ManagersGame run)
    {
        try
        {
            run.Start().Run(1.1f);
        }
        catch (DataFolderException refusal)
        {
            Assert.Contains("nothing is lost", refusal.Message);
        }
    }

    /// <summary>
    /// Booleans use the number as key, so after Store(1) and Store(2) both keys are true. Stored
    /// therefore asks for "2" first, and reads 1 if only the older write survived.
    /// </summary>
    private static void Store(int number)
    {
        DataSaver.Instance.UpdateString("n", $"{number}");
        DataSaver.Instance.UpdateInt("n", number);
        DataSaver.Instance.UpdateBool($"{number}", true);
        DataSaver.Instance.UpdateFloat("n", number);
        Prefs.SetInt("n", number);
    }
}
