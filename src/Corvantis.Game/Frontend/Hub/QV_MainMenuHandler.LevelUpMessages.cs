namespace Corvantis.Game.Frontend;

// The congratulation after a level-up, and the news of a city that the level has opened.
public sealed partial class QV_MainMenuHandler
{
    public void MostrarMensajesLvlUp() => StartRoutine(MensajesLevelUp());

    /// <summary>One congratulation however many levels were gained; a new city is the level reached when it shows.</summary>
    public IEnumerator<Wait> MensajesLevelUp()
    {
        var box = PopupMensajes.Instance;
        box.MostrarMensaje(Localiser.Text("^CongratLvlUp"));
        box.tituloMensaje.Value = Localiser.Text("^LevelUp");
        int level = playerLevel;
        bool newCity = QV_PlayerStages.Instance.stages.Any(stage => stage.level == level);
        yield return Wait.Until(() => !box.panelFondo.Active);
        if (newCity)
        {
            box.MostrarMensaje(Localiser.Text("^NuevaCiudad"));
            box.tituloMensaje.Value = Localiser.Text("^Titulo.NuevaCiudad");
            yield return Wait.Until(() => !box.panelFondo.Active);
        }
    }
}
