/*
 * The message box is shared, so an offer borrows its two buttons and gives them back.
 * ListenForShortfall, run from Start, ties FreeMoney to the menu's NoMoney event; cancelling just
 * closes the offer, while accepting closes it and then runs a video through Watch, whose callback
 * starts the duel only if the video was finished.
 */
namespace Corvantis.Game.Economy;

// The free race: a message box offers a duel for a video, when the menu reports that the player is short of money.
public sealed partial class VerVideo
{
    private static PopupMensajes Box => PopupMensajes.Instance;

    /// <summary>Opens the offer of a free duel on the stage given.</summary>
    public void FreeMoney(int stageIndex)
    {
        stage = stageIndex;
        Box.MostrarMensaje(Localiser.Text("^Video.Carrera"));
        Paneles(true);
        // Handlers left from an earlier message or offer would run as well, so one press could
        // start two videos.
        Box.aceptarButton.Clicked.Clear();
        Box.aceptarButton.Clicked.Add(VideoCarrera);
        Box.cancelar.Clicked.Clear();
        Box.cancelar.Clicked.Add(CancelarVideo);
        Box.tituloMensaje.Value = Localiser.Text("^Ver.Video");
        Box.imagenVideoAceptar.Active = true;
    }

    public void Paneles(bool on)
    {
        Box.panelFondo.Active = Box.cuadroMensajes.Active = Box.aceptar.Active = Box.cancelar.Object.Active = on;
        Box.volver.Object.Active = !on;
    }

    public void CancelarVideo()
    {
        Paneles(false);
        Box.imagenVideoAceptar.Active = false;
        Box.aceptarButton.Clicked.Clear();
        Box.cancelar.Clicked.Clear();
    }

    public void VideoCarrera()
    {
        // Closing first also empties both buttons' handlers, so a second press cannot start
        // another video.
        CancelarVideo();
        StartRoutine(ViendoVideoCompetir());
    }

    private void ListenForShortfall()
    {
        if (QV_MainMenuHandler.Instantiated)
        {
            QV_MainMenuHandler.Instance.NoMoney += FreeMoney;
        }
    }

    protected override void OnDestroy()
    {
        if (QV_MainMenuHandler.Instantiated && QV_MainMenuHandler.Instance.OrNull() is { } hub)
        {
            hub.NoMoney -= FreeMoney;
        }
    }

    private IEnumerator<Wait> ViendoVideoCompetir() => Watch("CarreraGratis", finished =>
    {
        if (finished && QV_MainMenuHandler.Instantiated)
        {
            var stages = QV_PlayerStages.Instance.stages;
            // The clamp covers only the reported bet: an index of -1 reports the first stage's,
            // and the stage field stays as it is.
            AnalyticsHelper.Instance.CustomAdSuccess(stages[Math.Clamp(stage, 0, stages.Length - 1)].betting, 0);
            QV_MainMenuHandler.Instance.StartPVP(true);
        }
    });
}
