
namespace Corvantis.Content.Screens;

/// <summary>The options: graphics quality, steering and its sensitivity, music volume, the screen effect, and quitting.</summary>
public static class OptionsScreen
{
    public static SceneObject Build()
    {
        var menu = new MenuPanel();
        var quit = new QuitButton();
        var screen = new ScreenCanvas("Options", ScreenLayer.Menu)
        {
            new Backdrop(),
            new ScreenHeader("^Options.Title", menu.Close),
            new ScreenBody
            {
                new Column(gap: 20)
                {
                    OptionsRows.Quality(),
                    OptionsRows.Steering(),
                    OptionsRows.Music(),
                    OptionsRows.PostPass(),
                }.Place(Anchor.TopLeft, Theme.Margin, 108).Width(800),
                new PushButton("^Options.Quit", Theme.Secondary, 56, Icons.Close).Named("Quit").Width(300)
                    .Place(Anchor.BottomLeft, Theme.Margin, 40).With(quit).OnClick(quit.Quit),
            },
        };
        screen.Add(menu);
        return screen.Hidden();
    }

    /// <summary>Opens the options of the scene; the hub's options button calls it.</summary>
    public static void Open() => World.Current.FindAll<MenuPanel>(includeInactive: true)
        .FindAll(panel => panel.Object.Name == "Options").ForEach(panel => panel.Open());

}
