namespace Corvantis.Playtest;

/// <summary>The garage's six tabs, with a locked item chosen where a tab sells one.</summary>
internal static class GarageShots
{
    public static IEnumerable<Shot> All =>
    [
        new("garage-cars", session =>
        {
            var game = Open(session);
            session.Save("garage-cars");
            game.Click("Card 4");
            game.Run(0.6f);
            session.Save("garage-cars-locked");
            game.Click("Card 0");
            game.Click("Part Brake");
            game.Run(1.5f);
            session.Save("garage-closeup");
            game.Click("Part Brake");
            game.Run(1.5f);
            game.ClickAt(new(560, 400));
            game.Run(1.5f);
            session.Save("garage-showcase");
        }) { Setup = MenuShots.InMenu },
        Tab("garage-paint", "^Garaje.Pintura", "Item ^Garaje.Color.3"),
        Tab("garage-wheels", "^Garaje.Ruedas", "Item ^Garaje.Rueda.2"),
        Tab("garage-vinyls", "^Garaje.Vinilos", "Item ^Garaje.Vinilo.ViniloFrontal 1"),
        Tab("garage-neon", "^Garaje.Neones", "Item ^Garaje.Neon.1"),
        Tab("garage-trails", "^Garaje.Estelas", "Item ^Garaje.Estela.2"),
    ];

    private static Shot Tab(string name, string tab, string item) => new(name, session =>
    {
        var game = Open(session);
        game.Click(tab);
        game.Run(0.6f);
        game.Click(item);
        game.Run(0.8f);
        session.Save(name);
    })
    { Setup = MenuShots.InMenu };

    private static PlayedGame Open(PhotoSession session)
    {
        var game = session.Game;
        MenuShots.OpenMenu(game);
        game.Click("Garage");
        game.Run(0.8f);
        return game;
    }
}
