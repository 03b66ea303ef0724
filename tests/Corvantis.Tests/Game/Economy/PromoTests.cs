/*
 * Follows the starter-pack offer from the wins that open it to its end or its purchase. Open
 * starts a game with a chosen number of wins and closes the panel if it came up by itself; the
 * tests then move the clock or the stored values and call Init, which decides whether the panel
 * opens. Withdrawal needs no such call, only a few frames.
 */
namespace Corvantis.Tests;

/// <summary>The starter-pack offer: when it opens by itself, its countdown, and its withdrawal when over or bought.</summary>
public sealed class PromoTests : IDisposable
{
    private PlayedGame game = null!;

    private static Promo Offer => Promo.Instance;

    public void Dispose() => game?.Dispose();

    [Fact]
    public void Enough_wins_open_the_offer_at_its_full_length_once_and_its_end_withdraws_it_on_the_next_frame()
    {
        Open(wins: 3);
        // The offer lasts 48 hours, and 47.99 allows about 36 seconds for reaching the menu.
        Assert.InRange((Prefs.GetDate(Promo.EndKey("StarterPack01"))!.Value - game.Now).TotalHours, 47.99, 48);

        // The menu's opening messages ask again; the panel does not open a second time before its repeat is due.
        Offer.Init();
        Assert.False(Offer.panelAbierto);
        Assert.True(game.Shows("^Promo.Button"));
        game.Run(1.5f);
        Assert.StartsWith("47:59:5", Offer.tiempoText!.Value);

        // Nine hours on, the offer still has about 39 to run and its repeat is due, so the panel
        // opens again.
        game.Now = game.Now.AddHours(9);
        Offer.Init();
        Assert.True(Offer.panelAbierto);
        Offer.panelPromo!.Active = false;

        // 9 + 40 hours is past the 48. Init is left out until the button is gone, to show that the
        // frames alone withdraw the offer.
        game.Now = game.Now.AddHours(40);
        game.RunFrames(2);
        Assert.False(game.Shows("^Promo.Button"));
        Assert.False(Offer.promoTienda!.Active);
        Offer.Init();
        Assert.False(Offer.panelAbierto);
    }

    [Fact]
    public void Too_few_wins_offer_nothing_and_a_bought_pack_is_withdrawn_and_never_offered_again()
    {
        Open(wins: 2);
        Assert.False(Prefs.HasKey(Promo.EndKey("StarterPack01")));
        Assert.False(game.Shows("^Promo.Button"));
        Assert.False(Offer.promoTienda!.Active);

        // Init reads the wins again, so a third win opens the offer without a restart.
        DatosPerfil.Instance.CarrerasGanadas = 3;
        Offer.Init();
        Offer.panelPromo!.Active = false;
        Assert.True(game.Shows("^Promo.Button"));
        Assert.True(Offer.promoTienda.Active);

        Prefs.SetInt("StarterPack01" + ComprasHandler.BoughtSuffix, 1);
        game.RunFrames(2);
        Assert.False(game.Shows("^Promo.Button"));
        // Relaunching would start the offer afresh, but the purchase outranks it.
        Offer.relanzarOferta = true;
        Offer.Init();
        Assert.False(Offer.panelAbierto);
    }

    [Fact]
    public void A_relaunched_offer_starts_afresh_at_every_check()
    {
        Open(wins: 3);
        Offer.relanzarOferta = true;
        // An hour's gap tells the new end from the old one, which would now be 47 hours away.
        game.Now = game.Now.AddHours(1);
        int opened = 0;
        // Subscribed after the game is open, so the offer's first opening is not counted.
        Offer.IniciarPromo += () => opened++;

        Offer.Init();

        Assert.True(Offer.panelAbierto);
        Assert.Equal(1, opened);
        Assert.Equal(game.Now.AddHours(48).ToString("s"), Prefs.GetDate(Promo.EndKey("StarterPack01"))!.Value.ToString("s"));
    }

    private void Open(int wins)
    {
        game = new PlayedGame(new()
        {
            OnStart = world => world.Provide<IVideoAdService>(new ScriptedVideos()),
            Progress = () =>
            {
                Prefs.SetInt("TutorialAcabado", 1);
                Prefs.SetInt("TutorialTerminado", 8);
                DataSaver.Instance.UpdateInt("PlayerLevel", 2);
                DatosPerfil.Instance.CarrerasGanadas = wins;
            },
        });
        // Either the menu or the offer's panel ends this wait, as the panel can come up first. The
        // offer may not exist yet while the game loads, hence the null check.
        game.RunUntil(() => MenuGame.InMenu || Offer.OrNull() is { panelAbierto: true }, 40);
        if (wins >= 3)
        {
            Assert.True(Offer.panelAbierto);
            // Closed here so that each test starts from a shut panel and sees only the openings it
            // causes.
            Offer.panelPromo!.Active = false;
        }

        game.RunUntil(() => MenuGame.InMenu, 40);
    }
}
