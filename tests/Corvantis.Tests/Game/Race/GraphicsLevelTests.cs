/*
 * Checks the quality buttons on the pause menu, where a click has to change the rendering level,
 * the stored preference, the analytics value and the tint together. Chosen reads the tint by
 * comparing a button's image with its own activeColor. The second test adds another button on a
 * separate canvas to show that buttons find each other across rows.
 */
namespace Corvantis.Tests;

public sealed class GraphicsLevelTests : RaceTest
{
    [Fact]
    public void A_quality_button_sets_stores_and_reports_its_level_and_is_the_only_one_tinted()
    {
        Start(TipoCarrera.UnSentido);
        Game.Tap(Key.Escape);
        Game.Run(0.2f);
        var buttons = Game.World.FindAll<QV_GraphicsLevel>();
        Assert.Equal([false, false, true], buttons.Select(Chosen));

        // Medium is clicked twice in a row, so choosing the level already in force must leave
        // everything as it was.
        foreach (var (name, level, reported) in (ReadOnlySpan<(string, Quality, string)>)[
            ("^Pause.Medium", Quality.Medium, "media"), ("^Pause.Medium", Quality.Medium, "media"), ("^Pause.Low", Quality.Low, "baja")])
        {
            Game.Click(name);

            Assert.Equal((level, (int)level), (Rendering.Current.Quality, Prefs.GetInt(QV_GraphicsLevel.Key)));
            Assert.Equal(reported, AnalyticsHelper.Instance[MissionParameters.missionGraphics]);
            Assert.Equal(buttons.Select(button => (int)button._graphicsLevel == (int)level), buttons.Select(Chosen));
        }
    }

    [Fact]
    public void A_second_row_of_buttons_untints_the_first()
    {
        Start(TipoCarrera.UnSentido);
        var extra = new QV_GraphicsLevel { _graphicsLevel = QV_GraphicsLevel.graphicsLevel.Low, activeColor = Color.Hex(0x00FF00) };
        new ScreenCanvas("Second Row", ScreenLayer.Overlay) { new Element("Low") { new Image(), extra } }.Spawn();
        Game.RunFrames(1);

        extra.OnClick();

        // The three buttons of the pause menu and the extra one make four, so the list of siblings
        // includes the button itself.
        Assert.Equal(4, extra.siblings.Count);
        Assert.All(extra.siblings.Where(button => button != extra), button => Assert.False(Chosen(button)));
        Assert.True(Chosen(extra));
    }

    private static bool Chosen(QV_GraphicsLevel button) => button.imagen.Color == button.activeColor;
}
