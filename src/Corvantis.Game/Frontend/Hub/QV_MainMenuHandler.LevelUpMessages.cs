namespace Corvantis.Game.Frontend;

// The congratulation after a level-up, and the news of a city that the level has opened.
public sealed partial class QV_MainMenuHandler
{
    public void MostrarMensajesLvlUp() => StartRoutine(MensajesLevelUp());

    /// <summary>One congratulation however many levels were gained; then the news of a city, when the level reached opens one.</summary>
    public IEnumerator<Wait> MensajesLevelUp()
    {
        var box = PopupMensajes.Instance;
        box.MostrarMensaje(Localiser.Text("^CongratLvlUp"));
        box.tituloMensaje.Value = Localiser.Text("^LevelUp");
        yield return Wait.Until(() => !box.panelFondo.Active);

        // The city is the one of the level reached, which the bar may still be filling towards.
        yield return Wait.Until(() => LevelRefreshed);
        int level = playerLevel;
        if (QV_PlayerStages.Instance.stages.Any(stage => stage.level == level))
        {
            box.MostrarMensaje(Localiser.Text("^NuevaCiudad"));
            box.tituloMensaje.Value = Localiser.Text("^Titulo.NuevaCiudad");
            yield return Wait.Until(() => !box.panelFondo.Active);
        }
    }
}
