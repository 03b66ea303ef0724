namespace Corvantis.Game.Frontend;

/// <summary>A one-time explanation of a screen: its button's first press shows it, and once closed it never shows again.</summary>
public sealed class TutoUpgrades : Component
{
    public const string DoneSuffix = "TutorialDone";

    /// <summary>The hint's name: its texts are "^Tutorial." and "^Titulo.Tutorial." followed by it.</summary>
    public new string Name = "";

    public PopupMensajes? popupMensajes;
    public Button? button;

    private string DoneKey => Name + DoneSuffix;

    protected override void Start()
    {
        if (!DataSaver.Instance.GetBool(DoneKey))
        {
            popupMensajes = PopupMensajes.Instance;
            button = Object.Require<Button>();
            button.Clicked.Add(Tutorial);
        }
        else if (TutorialLadder.Step > TutorialLadder.WelcomePrize)
        {
            Remove();
        }
    }

    public void Tutorial()
    {
        // Several buttons may share one hint: once it was closed under any of them, the others stay quiet.
        button?.Clicked.Remove(Tutorial);
        if (DataSaver.Instance.GetBool(DoneKey))
        {
            Remove();
            return;
        }

        var box = popupMensajes ?? PopupMensajes.Instance;
        box.MostrarMensaje(Localiser.Text("^Tutorial." + Name));
        box.tituloMensaje.Value = Localiser.Text("^Titulo.Tutorial." + Name);
        box.volver.Clicked.Add(Aceptar);
        box.aceptarButton.Clicked.Add(Aceptar);
    }

    public void Aceptar()
    {
        (popupMensajes ?? PopupMensajes.Instance).DesactivarMensaje();
        DataSaver.Instance.UpdateBool(DoneKey, true);
        Remove();
    }
}
