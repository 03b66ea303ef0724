/*
 * Plays through the chest popups in a running menu and saves a picture at each stage. Every step
 * builds on the state the one before it left, so the clicks and waits must keep their order, and a
 * changed animation time can make a picture miss its moment. The first two shots call the popup
 * controller directly, while the last goes through the slots and needs the debug setup for its
 * first click.
 */
namespace Corvantis.Playtest;

/// <summary>The chests: the column of slots in the menu, a chest's info and purchase views, its opening, cards and summary.</summary>
internal static class ChestShots
{
    public static IEnumerable<Shot> All =>
    [
        new("chest-opening", session =>
        {
            var game = session.Game;
            MenuShots.OpenMenu(game);
            Open(game, "Gigante");
            game.Run(0.5f);
            session.Save("chest-opening");
            game.Run(1.75f);
            session.Save("chest-coins");
            game.Run(0.25f);
            session.Save("chest-card-cash");
            NextCard(game);
            session.Save("chest-card-part");
            NextCard(game);
            session.Save("chest-card-gold");
            // The number of cards is not assumed: pressing stops once the summary is up, or after
            // eight presses if it never comes.
            for (int i = 0; i < 8 && !ChestPopUpController.Instance.panelAbrir.resumen.Object.Active; i++)
            {
                NextCard(game);
            }

            game.Run(2);
            session.Save("chest-summary");
        }) { Setup = MenuShots.InMenu },
        new("chest-info", session =>
        {
            var game = session.Game;
            MenuShots.OpenMenu(game);
            ChestPopUpController.Instance.ComprarCofre(ChestHelper.Instance.GetChestWithString("Grande")!);
            game.Run(0.6f);
            session.Save("chest-info-purchase");
        }) { Setup = MenuShots.InMenu },
        new("chest-slots", session =>
        {
            var game = session.Game;
            MenuShots.OpenMenu(game);
            game.Click("Debug Mode");
            game.Run(0.25f);
            session.Save("chest-arrival");
            game.Run(1);
            session.Save("chest-slots");
            game.Click("Chest Slot 0");
            game.Run(0.6f);
            session.Save("chest-info-locked");
            game.Click("Unlock Chest");
            game.Run(1);
            game.Click("Chest Slot 0");
            game.Run(0.6f);
            session.Save("chest-info-unlocking");
            // The info view stays open during this wait, so the next picture shows the same chest
            // after its unlocking time.
            game.Run(3);
            session.Save("chest-info-unlocked");
            game.Click("Open Chest");
            game.Run(0.3f);
            // Here the presses go on until the popup's panel is gone, not just until the summary,
            // because the next click is meant for the menu beneath it.
            for (int press = 0; press < 20 && ChestPopUpController.Instance.panel.Active; press++)
            {
                NextCard(game);
            }

            game.Click("Chest Slot 1");
            game.Run(0.3f);
            session.Save("chest-note");
        }) { Setup = MenuShots.InMenu with { Debug = true } },
    ];

    private static void Open(PlayedGame game, string chest) =>
        ChestPopUpController.Instance.AbrirCofre(ChestHelper.Instance.GetChestWithString(chest)!, TransactionType.OTHER, null, null, 0);

    private static void NextCard(PlayedGame game)
    {
        game.Click("Continue");
        game.Run(1.2f);
    }
}
