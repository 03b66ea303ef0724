namespace Corvantis.Game.Frontend;

// The welcome prize at the end of the menu's guide, and the review request that follows it.
public sealed partial class GestorMensajes
{
    /// <summary>The chest screen's dimming: the review request waits until it is gone.</summary>
    public SceneObject? panelCofre;

    /// <summary>From the welcome chest's opening until its review request is closed: what follows waits for both.</summary>
    private bool welcomeShowing;

    public void PremioDeBienvenida()
    {
        Box.MostrarMensaje(Localiser.Text("^PremioBienvenida"));
        Box.aceptarButton.Clicked.Add(AbrirCofre);
        Box.volver.Clicked.Add(AbrirCofre);
    }

    public void AbrirCofre()
    {
        if (ChestPopUpController.Instantiated)
        {
            ChestPopUpController.Instance.AbrirCofre(ChestHelper.Instance.WelcomeChest, TransactionType.OTHER, null, AbrirCofreInicial, 0);
        }

        DataSaver.Instance.UpdateBool(WelcomeKey, true);
        TutorialLadder.Set(TutorialLadder.Over);
        welcomeShowing = true;
        StartRoutine(MuestraPanelReview());
    }

    /// <summary>Reports what the welcome chest gave; it costs nothing.</summary>
    private static void AbrirCofreInicial(List<Loot> loot)
    {
        if (AnalyticsHelper.Instantiated)
        {
            AnalyticsHelper.Instance.OpenChest(TransactionType.OTHER, loot, "Inicial", 0);
        }
    }

    public void MostrarPanelReview()
    {
        Box.MostrarMensaje(Localiser.Text("^reviewMessage"));
        Box.aceptarButton.Clicked.Add(() => Host.Get<Links>().OpenStorePage());
        Box.UsarBotonCancelar();
    }

    private IEnumerator<Wait> MuestraPanelReview()
    {
        // The box that led here closes after this click; the request must not be closed with it.
        yield return Wait.Until(() => !Box.panelFondo.Active);
        var chestScreen = panelCofre ?? (ChestPopUpController.Instantiated ? ChestPopUpController.Instance.panel : null);
        yield return Wait.Until(() => chestScreen.OrNull() is not { Active: true });
        MostrarPanelReview();
        yield return Wait.Until(() => !Box.panelFondo.Active);
        welcomeShowing = false;
    }
}
