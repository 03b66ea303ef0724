namespace Corvantis.Playtest;

/// <summary>The shop with its store dialog, the gifts with the daily videos, the roulette at rest, turning and stopped.</summary>
internal static class EconomyShots
{
    /// <summary>A player past the menu's guide with enough wins for the starter pack, who has watched one daily video.</summary>
    public static GameSetup Shopper => MenuShots.InMenu with
    {
        Progress = () =>
        {
            MenuShots.InMenu.Progress?.Invoke();
            Inventory.Instance.softCoin.Amount = 12480;
            DatosPerfil.Instance.CarrerasGanadas = 5;
            Prefs.SetInt(VerVideo.LeftKey, 2);
            Prefs.SetDate(VerVideo.RefillKey, Time.Now.AddHours(20));
            Prefs.SetInt(Roulette.SpinsKey, 3);
            Prefs.SetInt(Roulette.WatchedKey, 1);
            Prefs.SetDate(Roulette.ReloadKey, Time.Now.AddHours(3.7));
        },
    };

    public static IEnumerable<Shot> All =>
    [
        new("shop", session =>
        {
            var game = session.Game;
            MenuShots.OpenMenu(game);
            game.RunUntil(() => Promo.Instance.panelAbierto, 5);
            game.Run(0.5f);
            session.Save("shop-starter-offer");
            game.Click("Close");
            game.Run(0.3f);
            game.Click("More");
            game.Run(1.2f);
            session.Save("shop-packs");
            game.Click("MoneyPack3");
            game.Run(0.6f);
            session.Save("shop-store-dialog");
        }) { Setup = Shopper },
        new("gifts", session =>
        {
            var game = session.Game;
            OpenMenu(game);
            game.Click("Gifts");
            game.Run(0.8f);
            session.Save("gifts-daily");
        }) { Setup = Shopper },
        new("roulette", session =>
        {
            var game = session.Game;
            OpenMenu(game);
            RouletteScreen.Open();
            game.Run(0.8f);
            session.Save("roulette-idle");
            game.Click("Spin");
            game.Run(1.2f);
            session.Save("roulette-spinning");
            var wheel = World.Current.FindFirst<Roulette>()!;
            game.RunUntil(() => MathF.Abs(Roulette.SignedAngle(wheel.WheelUp, Roulette.TargetUp(wheel.Target, 8))) < 6, 20);
            session.Save("roulette-landing");
            game.RunUntil(() => !wheel.Spinning, 20);
            game.Run(0.3f);
            session.Save("roulette-won");
        }) { Setup = Shopper },
    ];

    private static void OpenMenu(PlayedGame game)
    {
        MenuShots.OpenMenu(game);

        // The starter pack's offer opens by itself with the menu; these shots are of what lies beneath.
        Promo.Instance.panelPromo?.Active = false;
        game.Run(0.2f);
    }
}
