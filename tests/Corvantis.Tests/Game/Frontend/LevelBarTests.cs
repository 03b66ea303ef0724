/*
 * Boots the menu on saves with prepared wins, lets the level bar run, and compares what is stored
 * with what the wins are worth. Most tests start from NineWinsAtLevelOne, whose games keep their
 * saves in this instance's temporary folder, so a restart reads what the run before it wrote.
 * FinishBar waits out the bar and its messages, and Stored then reads the level, the experience
 * and the amount still owed.
 */
namespace Corvantis.Tests;

/// <summary>The level bar banks the experience of first wins, once, however and whenever the game ends.</summary>
public sealed class LevelBarTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no two tests share saves. Dispose deletes
    /// the folder after the test's own using has closed the game.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("corvantis-level-").FullName;

    private static QV_MainMenuHandler Hub => QV_MainMenuHandler.Instance;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>Nine first wins at level 1 with nothing banked: the bar fills 4, then 5, and stops at level 3 with 0 of 5.</summary>
    private PlayedGame NineWinsAtLevelOne(Action? more = null) => new(MenuStart.After(
        () =>
        {
            MenuStart.Won(9);
            Prefs.SetInt("ExpGanada", 1);
            more?.Invoke();
        },
        folder));

    private static (int Level, int Exp, int Owed) Stored()
    {
        // A missing level counts as 1 and missing experience as 0. What is owed is worked out from
        // these two: nine wins with 4 spent on level 1 read as (2, 0, 5).
        int level = DataSaver.Instance.GetInt("PlayerLevel", 1), exp = DataSaver.Instance.GetInt("PlayerExp");
        return (level, exp, ExperienceLedger.Owed(level, exp));
    }

    private static void FinishBar(PlayedGame game)
    {
        MenuStart.ReachMenu(game);
        // The bar and the message queue must both be done. Boxes still up are then accepted one by
        // one, with two frames between them for the panel to change before it is looked at again.
        game.RunUntil(() => Hub.LevelRefreshed && GestorMensajes.Instance.Terminado, 20);
        while (PopupMensajes.Instance.panelFondo.Active)
        {
            game.Click("Accept");
            game.RunFrames(2);
        }
    }

    /// <summary>The bar waits for the car pictures, which the loading screen stands in front of until they are done.</summary>
    [Fact]
    public void The_bar_starts_only_once_the_car_pictures_are_done()
    {
        using var game = NineWinsAtLevelOne();
        game.RunUntilScene(BootScenes.MenuScene);
        var pictures = game.World.FindFirst<CarRendering>()!;
        bool done = false;
        pictures.FinRendersCoches += () => done = true;
        // The check comes before each frame, so the frame that raises the event need not show 0.
        // The cap of 600 frames keeps a missing event from hanging the test.
        for (int frame = 0; frame < 600 && !done; frame++)
        {
            Assert.Equal(0, Hub.expGanada);
            game.RunFrames(1);
        }

        Assert.True(done);
        Assert.Equal(9, Hub.expGanada);
    }

    [Fact]
    public void The_bar_fills_level_by_level_and_stores_the_remainder()
    {
        using var game = NineWinsAtLevelOne();
        MenuStart.ReachMenu(game);
        int levelUps = 0;
        QV_MainMenuHandler.playerLevelUp += () => levelUps++;
        var bar = Hub.levelSlider!;

        Assert.Equal((4f, "Level 1\n0/4"), (bar.Max, Hub.levelText!.Value));
        Assert.False(Hub.LevelRefreshed);
        // Level 1 takes 4 of the 9, so the save must already hold level 2 with 5 owed while the
        // bar is still running. Level 2 takes those 5, which makes two level-ups and leaves
        // nothing over.
        game.RunUntil(() => QV_MainMenuHandler.playerLevel == 2, 3);
        Assert.Equal((2, 0, 5), Stored());
        game.RunUntil(() => Hub.LevelRefreshed, 5);

        Assert.Equal(((3, 0, 0), 2, 5f), (Stored(), levelUps, bar.Max));
        Assert.Equal("Level 3\n0/5", Hub.levelText.Value);
        Assert.True(EventSystem.Current.Enabled);
    }

    [Fact]
    public void A_city_opened_by_a_level_up_is_the_one_the_stage_page_shows_and_a_drag_there_opens_its_way_back()
    {
        using var game = NineWinsAtLevelOne();
        FinishBar(game);
        var carousel = Hub.scrollHorizontalMenu!;
        game.Run(3);

        // Once there and back by the buttons, and then by a drag.
        game.Click("Compete");
        game.Click(Hub.volverMenu!.Object);
        // The page must be central and the row at rest before the drag begins.
        game.RunUntil(() => carousel.central == Hub.garajeSelectionMenu && carousel.estado == ScrollHorizontal.Estado.quieto, 5);
        game.Drag(new(900, 400), new(100, 400), 20);
        game.RunUntil(() => carousel.central == Hub.seleccionJuegoFase && carousel.estado == ScrollHorizontal.Estado.quieto, 5);

        var stages = QV_PlayerStages.Instance;
        var tokyo = stages.stages[1];
        // Nine wins end at level 3, which opens the stage at index 1, so both indices must have
        // moved there without a press on the arrows.
        Assert.Equal((1, 1), (stages.selectedStage, Hub.stageIndex));
        Assert.Contains(game.Texts(), text => text.StartsWith(Localiser.Text("^" + tokyo.playerStage.Name), StringComparison.Ordinal));
        Assert.Equal($"{tokyo.betting}", Hub.stakeText!.Value);
        Assert.True(Hub.volverMenu!.IsUsable);
    }

    [Fact]
    public void The_main_buttons_wait_until_the_opening_messages_are_told()
    {
        using var game = NineWinsAtLevelOne();
        MenuStart.ReachMenu(game);
        var messages = GestorMensajes.Instance;
        // The order is compared too, and More is listed twice because two buttons carry that name.
        Assert.Equal(["Compete", "Missions", "Garage", "Gifts", "Options", "More", "More"], messages.botones.Select(button => button.Object.Name));

        int frames = 0;
        for (; frames < 1500 && !messages.Terminado; frames++)
        {
            Assert.True(game.FindButton("Compete") is null, $"Compete is usable before the messages end, frame {frames}.");
            // The box can be up before its button is usable, so Accept is looked for afresh in
            // each frame.
            if (PopupMensajes.Instance.panelFondo.Active && game.FindButton("Accept") is { } accept)
            {
                game.ClickAt(UiProbe.ClickPoint(accept.Object)!.Value);
            }

            game.RunFrames(1);
        }

        Assert.True(messages.Terminado);
        // Had the messages ended at once, the loop would have checked nothing and the test would
        // pass without proof.
        Assert.True(frames > 60, "The messages took no time at all.");
        FinishBar(game);
        game.Run(0.1f);
        Assert.NotNull(game.FindButton("Compete"));
    }

    [Fact]
    public void At_the_top_level_the_bar_stands_and_shows_no_limit()
    {
        using var game = new PlayedGame(MenuStart.After(() =>
        {
            MenuStart.Won(50);
            DataSaver.Instance.UpdateInt("PlayerLevel", 12);
        }));
        MenuStart.ReachMenu(game);
        game.RunUntil(() => Hub.LevelRefreshed, 3);

        // The save asked for level 12, and both the label and the save must come back as 10.
        Assert.Equal(("Level 10\n3/∞", 10), (Hub.levelText!.Value, DataSaver.Instance.GetInt("PlayerLevel")));
        Assert.Equal(3, DataSaver.Instance.GetInt("PlayerExp"));
        Assert.False(GestorMensajes.Instance.leveledUp);
    }

    /// <summary>Closes the game at every stage of the bar and the messages, and boots it again on the same saves.</summary>
    [Fact]
    public void Closing_the_game_anywhere_in_the_bar_or_the_messages_neither_doubles_nor_loses_experience()
    {
        for (float cut = 0; cut <= 6.5f; cut += 0.5f)
        {
            // The game of the pass before was disposed at the end of its loop body, so its files
            // can go and each cut starts from empty saves.
            Array.ForEach(Directory.GetFiles(folder), File.Delete);
            using var game = NineWinsAtLevelOne();
            MenuStart.ReachMenu(game);
            game.Run(cut);
            var before = Stored();
            Assert.True(before.Level + before.Exp + before.Owed > 0);

            game.Restart();
            FinishBar(game);
            Assert.Equal((3, 0, 0), Stored());

            // The first restart shows that the interrupted bar pays exactly what is left, the
            // second that a finished bar does not pay again.
            game.Restart();
            FinishBar(game);
            Assert.Equal(((3, 0, 0), 3), (Stored(), QV_MainMenuHandler.playerLevel));
        }
    }

    [Fact]
    public void A_power_cut_after_a_win_keeps_the_win_and_its_experience_together()
    {
        using var game = NineWinsAtLevelOne();
        MenuStart.ReachMenu(game);
        game.RunUntil(() => QV_MainMenuHandler.playerLevel == 2, 5);
        // The cut falls 1.2 seconds after level 2 is reached. Whatever part of the progress is on
        // disk by then, the wins must still add up to level 3 with nothing owed.
        game.Run(1.2f);

        game.CrashAndRestart();
        FinishBar(game);

        Assert.Equal((3, 0, 0), Stored());
    }
}
