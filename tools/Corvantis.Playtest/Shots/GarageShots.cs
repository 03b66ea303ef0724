namespace Corvantis.Playtest;

/// <summary>The garage's six tabs, with a locked item chosen where a tab sells one.</summary>
internal static class GarageShots
{
    public static IEnumerable<Shot> All =>
    [
        new("garage-cars", session =>
        {
            var game = Open(session, WithPieces);
            session.Save("garage-cars");
            game.Click("Card 4");
            game.Run(0.6f);
            session.Save("garage-cars-locked");
            Inventory.Instance.softCoin.Amount += Inventory.Instance.GetItem(4, LootElement.CarName)!.billetsPrice;
            game.Click("Buy Car Cash");
            game.Run(0.6f);
            session.Save("garage-cars-bought");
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
        Tab("garage-wheels", "^Garaje.Ruedas", "Item ^Garaje.Rueda.2", then: "Item ^Garaje.Rueda.0"),
        Tab("garage-vinyls", "^Garaje.Vinilos", "Item ^Garaje.Vinilo.ViniloFrontal 1"),
        Tab("garage-neon", "^Garaje.Neones", "Item ^Garaje.Neon.1"),
        Tab("garage-trails", "^Garaje.Estelas", "Item ^Garaje.Estela.2"),
    ];

    /// <summary>A tab with a locked item chosen, and then, where given, an owned one.</summary>
    private static Shot Tab(string name, string tab, string item, string? then = null) => new(name, session =>
    {
        var game = Open(session);
        game.Click(tab);
        game.Run(0.6f);
        game.Click(item);
        game.Run(0.8f);
        session.Save(name);
        if (then is not null)
        {
            game.Click(then);
            game.Run(0.8f);
            session.Save(name + "-owned");
        }
    })
    { Setup = MenuShots.InMenu };

    /// <summary>Pieces won from chests: the engine has enough for its next level, the others are on their way.</summary>
    private static void WithPieces()
    {
        foreach (var (part, pieces) in new[] { ("Pieza de motor", 12), ("Pieza de dirección", 6), ("Pieza de frenos", 3) })
        {
            Inventory.Instance.GetItem(0, part)!.amount = pieces;
        }
    }

    private static PlayedGame Open(PhotoSession session, Action? before = null)
    {
        var game = session.Game;
        MenuShots.OpenMenu(game);
        before?.Invoke();
        game.Click("Garage");
        game.Run(0.8f);
        return game;
    }
}
