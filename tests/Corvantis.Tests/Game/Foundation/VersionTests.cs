/*
 * Checks what a start does with the stored version, and how the version label looks. The
 * constructor starts a game, and a test then changes Prefs or DataSaver and starts again, so the
 * second start meets the altered state. A version unlike the running one sets off a reset, whose
 * extent depends on the flags of VersionChecker.
 */
namespace Corvantis.Tests;

public sealed class VersionTests : IDisposable
{
    private readonly ManagersGame game = new ManagersGame().Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_fresh_install_gets_the_tutorial_and_a_later_start_keeps_its_place_in_it()
    {
        Assert.False(Prefs.HasKey("TutorialTerminado"));
        Assert.False(File.Exists(game.Folder["settings.json.old-1"]));
        Prefs.SetInt("TutorialTerminado", 3);

        game.Start();
        Assert.Equal(3, Prefs.GetInt("TutorialTerminado"));
    }

    [Fact]
    public void The_version_label_goes_after_twenty_seconds()
    {
        VersionNumber.Instance.ShowVersionDuringTheFirst20Seconds = true;
        var label = VersionNumber.Instance.label;

        game.Run(19);
        Assert.Equal(("v4.6.6975.25255", true), (label.Value, label.Enabled));
        // Together the two runs make 21 seconds, just past the limit.
        game.Run(2);
        Assert.False(label.Enabled);
    }

    /// <summary>
    /// The size is the height divided by 30 and rounded down: 959 / 30 = 31.97 gives 31. The width
    /// plays no part.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 24)]
    [InlineData(1920, 1080, 36)]
    [InlineData(800, 959, 31)]
    public void The_version_label_is_a_thirtieth_of_the_window_high_and_sits_at_its_margins(int width, int height, int pixels)
    {
        var version = VersionNumber.Instance;
        (version.ShowVersionInformation, version.bottomMargin) = (true, 5);
        version.position = version.position with { Y = version.bottomMargin };
        Screen.Resize(width, height);
        game.Run(0.1f);

        var (label, corner) = (version.label, version.label.RectTransform.WorldRect.Min);
        // FontSize is in the canvas's own units, so the parent's scale turns it into window
        // pixels.
        Assert.Equal(pixels, label.FontSize * label.Transform.Parent!.WorldScale.X, 0.01f);
        Assert.Equal(pixels, label.FittedSize * label.Transform.Parent!.WorldScale.X, 0.01f);
        Assert.Equal(8, corner.X, 0.01f);
        Assert.Equal(5, corner.Y, 0.01f);
    }

    [Fact]
    public void Another_version_starts_afresh_but_the_old_files_are_kept()
    {
        DataSaver.Instance.UpdateInt("PlayerLevel", 7);
        Prefs.SetString("Version", "4.5.1.1");
        Prefs.SetInt("CurrentCar", 3);
        game.Quit();
        // Read after Quit has written everything and before Start replaces it, so the kept copies
        // can be compared exactly.
        byte[] old = File.ReadAllBytes(game.Folder[SaveFile.Ints]);
        string settings = File.ReadAllText(game.Folder[SettingsStore.FileName]);

        game.Start();
        // Level 1 instead of the stored 7 shows that the profile began again.
        Assert.Equal(1, DatosPerfil.Instance.nivelUsuario);
        Assert.False(Prefs.HasKey("CurrentCar"));
        Assert.Equal(old, File.ReadAllBytes(game.Folder["KVXdata2.pso.old-1"]));
        Assert.Equal(settings, File.ReadAllText(game.Folder["settings.json.old-1"]));
        Assert.Contains("\"CurrentCar\": 3", settings);
    }

    [Fact]
    public void Resetting_only_the_records_drops_the_stage_scores_and_skips_the_tutorial()
    {
        QV_PlayerStages.Instance.stages[1].bestScrore = 42.5f;
        ListaFases.Instance.SetBestScore(60);
        Prefs.SetString("Version", "4.5.1.1");
        Prefs.SetInt("LastFTUE", 12);

        // Open stops short of spawning the managers, which leaves room to set the checker's flags
        // before it acts on them. ToList keeps the created objects, so the ones configured are the
        // ones spawned.
        game.Open();
        var managers = PersistentManagers.Create().ToList();
        var checker = managers[0].Require<VersionChecker>();
        (checker.resetData, checker.resetOldRecords) = (false, true);
        managers.ForEach(manager => manager.Spawn());

        // Infinity means no record yet. The 60 kept by ListaFases survives, and LastFTUE moves
        // from Prefs to DataSaver with its value of 12.
        Assert.Equal(float.PositiveInfinity, QV_PlayerStages.Instance.stages[1].bestScrore);
        Assert.Equal(60, ListaFases.Instance.GetBestScore());
        Assert.Equal(8, Prefs.GetInt("TutorialTerminado"));
        Assert.Equal((12, false), (DataSaver.Instance.GetInt("LastFTUE"), Prefs.HasKey("LastFTUE")));
    }
}
