namespace Corvantis.Tests;

/// <summary>The menu's screens at the squarest and the widest window, in both languages: every text translated, inside its plate, readable.</summary>
public sealed class ScreenFitTests
{
    [Theory]
    [InlineData(1024, 768, "es")]
    [InlineData(1024, 768, "en")]
    [InlineData(2560, 1080, "es")]
    [InlineData(2560, 1080, "en")]
    public void Every_menu_screen_fits_its_texts_in_the_window(int width, int height, string language)
    {
        using var game = new PlayedGame(new()
        {
            Size = (width, height),
            Platform = new() { Language = language },
            OnStart = world => world.Provide<IVideoAdService>(new ScriptedVideos()),
            Progress = () =>
            {
                Prefs.SetInt("TutorialAcabado", 1);
                Prefs.SetInt("TutorialTerminado", 8);
                DataSaver.Instance.UpdateInt("PlayerLevel", 4);
                Inventory.Instance.softCoin.Amount = 152480;
                Inventory.Instance.hardCoin.Amount = 1236;
            },
        });
        MenuGame.Settle(game);
        var faults = new List<string>();
        void Look(string screen)
        {
            game.Run(0.8f);
            faults.AddRange(LayoutAudit.Faults().Select(fault => $"{screen}: {fault}"));
        }

        void Visit(string screen, Action open)
        {
            open();
            Look(screen);
            game.Tap(Key.Escape);
            game.Run(0.5f);
        }

        Look("home");
        Visit("missions", () => game.Click("Missions"));
        Visit("gifts", () => game.Click("Gifts"));
        Visit("shop", () => ShopScreen.Open(ComprasHandler.TipoObjeto.billetes));
        Visit("options", OptionsScreen.Open);
        Visit("profile", ProfileScreen.Open);

        game.Click("Garage");
        foreach (var tab in game.World.FindAll<Button>().FindAll(button => button.Object.Parent?.Name == "Garage Tabs"))
        {
            game.Click(tab.Object);
            Look($"garage {tab.Name}");
        }

        game.Tap(Key.Escape);
        game.Run(0.5f);
        game.Click("Compete");
        Look("stages");
        game.Click("Practice");
        Look("practice");

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
