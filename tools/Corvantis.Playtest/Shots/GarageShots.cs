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
            game.ClickAt(new(560, 400));
            game.Run(1.5f);

            // A card the list cuts off, once chosen, stands whole in view with its hint.
            game.Click("Card 5");
            game.Run(1.2f);
            session.Save("garage-cars-edge");
        }) { Setup = MenuShots.InMenu },
        new("garage-upgrade", session =>
        {
            // The price the player cannot pay, then the top level's words, each on the red button.
            var game = Open(session, () => Inventory.Instance.softCoin.Amount = 150);
            session.Save("garage-upgrade-short");
            Inventory.Instance.GetItem(0, LootElement.CarName)!.CurrentLevel = 10;
            game.Click("Card 1");
            game.Click("Card 0");
            game.Run(0.6f);
            session.Save("garage-upgrade-top");
        }) { Setup = MenuShots.InMenu },
        new("garage-trails-dragged", session =>
        {
            // The car turned by a drag, then the trails tab: its view of the tail stays upright.
            var game = Open(session);
            var car = new Vector2(560, 400);
            game.Drag(car, car + new Vector2(300, -80));
            game.Click("^Garaje.Estelas");
            game.Run(3);
            session.Save("garage-trails-dragged");
        }) { Setup = MenuShots.InMenu },
        new("garage-locks", session =>
        {
            // The locks stand on their cards from the first frame a list is shown, not a moment later.
            var game = Open(session);
            game.Click("^Garaje.Estelas");
            game.RunFrames(2);
            session.Save("garage-locks-trails");
            game.Click("^Garaje.Vinilos");
            game.RunFrames(2);
            session.Save("garage-locks-vinyls");
            game.Click("^Garaje.Techo");
            game.RunFrames(1);
            session.Save("garage-locks-roof");
            game.Click("^Garaje.Estelas");
            game.Click("Item ^Garaje.Estela.2");
            game.Click("^Garaje.Neones");
            game.Click("^Garaje.Estelas");
            game.RunFrames(1);
            session.Save("garage-locks-trails-again");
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
