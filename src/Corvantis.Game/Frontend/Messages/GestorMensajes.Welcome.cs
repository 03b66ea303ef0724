namespace Corvantis.Game.Frontend;

// The welcome prize at the end of the menu's guide, and the review request that follows it.
public sealed partial class GestorMensajes
{
    /// <summary>The chest screen's dimming: the review request waits until it is gone.</summary>
    public SceneObject? panelCofre;

    /// <summary>Opens the welcome chest; until the chests are in the menu the prize is only marked as given.</summary>
    public Action? abrirCofreInicial;

    public void PremioDeBienvenida()
    {
        Box.MostrarMensaje(Localiser.Text("^PremioBienvenida"));
        Box.aceptarButton.Clicked.Add(AbrirCofre);
        Box.volver.Clicked.Add(AbrirCofre);
    }

    public void AbrirCofre()
    {
        abrirCofreInicial?.Invoke();
        DataSaver.Instance.UpdateBool(WelcomeKey, true);
        Prefs.SetInt("TutorialTerminado", 8);
        StartRoutine(MuestraPanelReview());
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
        yield return Wait.Until(() => panelCofre.OrNull() is not { Active: true });
        MostrarPanelReview();
    }
}
