namespace Corvantis.Content.Screens;

/// <summary>The profile: the driver's card with the name and the social buttons at the left, the statistics at the right.</summary>
public static class ProfileScreen
{
    public static SceneObject Build()
    {
        var panel = new PanelDatosUsuario { nombreUsuario = null! };
        var menu = new MenuPanel();
        var screen = new ScreenCanvas("Profile", ScreenLayer.Menu)
        {
            new Backdrop(),
            new ScreenHeader("^Profile.Title", menu.Close),
            new ScreenBody
            {
                ProfileCard.Build(panel).Place(Anchor.TopLeft, Theme.Margin, 108).Size(360, 572),
                ProfileStatistics.Build(panel).Place(Anchor.TopLeft, 428, 108).Size(808, 572),
            },
        };
        screen.Add(menu);
        screen.Add(panel);
        return screen.Hidden();
    }

    /// <summary>Opens the profile of the scene; the hub's profile button calls it.</summary>
    public static void Open() => World.Current.FindAll<PanelDatosUsuario>(includeInactive: true)
        .ForEach(panel => panel.Object.GetInParents<MenuPanel>()?.Open());
}
