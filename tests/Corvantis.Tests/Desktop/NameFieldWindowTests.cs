using System.Diagnostics;
using Corvantis.Desktop.Windowing;

namespace Corvantis.Tests.Desktop;

/// <summary>The profile's name typed in the real window: on a Spanish keyboard, and faster than the frames come.</summary>
[Collection(WindowCollection.Name)]
public sealed class NameFieldWindowTests(VirtualDisplay display)
{
    private const int Width = 1280, Height = 720;

    [Fact]
    public void A_name_typed_with_accented_and_capital_letters_keeps_every_letter_and_its_case()
    {
        using var window = new GameWindow(Width, Height, waitForDisplay: false);
        using var session = OpenNameField(window);

        // Keys as a Spanish keyboard strikes them: Shift for the capitals, the accent key before its vowel.
        Keyboard("es");
        try
        {
            display.Hand("key", "--window", display.GameWindowId(), "--delay", "30", "shift+ntilde", "a", "n", "d", "dead_acute", "u",
                "space", "shift+r", "dead_acute", "a", "p", "i", "d", "o");
            session.PlayByHand(30);
        }
        finally
        {
            Keyboard("us");
        }

        Assert.Equal("Ñandú Rápido", Name());
    }

    [Fact]
    public void Letters_and_backspaces_struck_within_one_frame_apply_in_the_order_they_were_typed()
    {
        using var window = new GameWindow(Width, Height, waitForDisplay: false);
        using var session = OpenNameField(window);
        display.Hand("key", "--window", display.GameWindowId(), "--delay", "30", "B", "a", "l", "l");
        session.PlayByHand(10);

        // The game reads nothing while the hand types, as in one frame of a slow machine.
        display.Hand("key", "--window", display.GameWindowId(), "--delay", "10", "x", "x", "BackSpace", "e", "Left", "o", "End", "BackSpace", "BackSpace", "a");
        session.PlayByHand(10);

        Assert.Equal("Ballxa", Name());
    }

    private static string Name() => World.Current.FindAll<PanelDatosUsuario>()[0].nombreUsuario.Value;

    /// <summary>A game past its lessons, with the profile's name being edited and emptied.</summary>
    private static PhotoSession OpenNameField(GameWindow window)
    {
        var session = new PhotoSession(window, new()
        {
            Progress = () =>
            {
                Prefs.SetInt("TutorialAcabado", 1);
                Prefs.SetInt("TutorialTerminado", 8);
                MenuStart.HintsSeen();
            },
        }, Quality.Low, Path.GetTempPath());
        var game = session.Game;
        game.RunUntil(() => SceneLoader.ActiveName == BootScenes.MenuScene && !PantallaCarga.Instance.cargando && EventSystem.Current.Enabled, 40);
        ProfileScreen.Open();
        game.Run(0.3f);
        game.Click("Edit name");
        for (int i = 0; i < 8; i++)
        {
            game.Tap(Key.Backspace);
        }

        return session;
    }

    private void Keyboard(string layout)
    {
        using var keys = Process.Start(new ProcessStartInfo("setxkbmap", ["-display", display.Name, layout]))!;
        keys.WaitForExit();
    }
}
