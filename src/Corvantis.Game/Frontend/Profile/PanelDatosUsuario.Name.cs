namespace Corvantis.Game.Frontend;

// Setting the name: a question in the shared message box, and the answer stored once and for all.
public sealed partial class PanelDatosUsuario
{
    /// <summary>Shown under the field: how often the name may be set, or why a name was refused.</summary>
    public Text? nombreAviso;

    /// <summary>The end of typing asks whether to keep the name.</summary>
    public void OnEndChange() => PopUpMensaje();

    public void PopUpMensaje()
    {
        if (nombreUsuario.Value.Length == 0)
        {
            return;
        }

        // Spaces alone would leave the player nameless everywhere the name is shown.
        if (nombreUsuario.Value.Trim().Length == 0)
        {
            DevolverNombreUsuario();
            nombreAviso?.Value = Localiser.Text("^Profile.Name.Blank");
            return;
        }

        var box = PopupMensajes.Instance;
        box.MostrarMensaje(Localiser.Text("^Change.User.Name"));
        box.volver.Object.Active = false;
        box.tituloMensaje.Value = Localiser.Text("^Change.User.Name.Title");
        AddListeners();
    }

    public void GuardarNombre()
    {
        string name = nombreUsuario.Value.Trim();
        datosPerfil.NombreUsuario = name;
        Prefs.SetString("nombreUsuario", name);
        nombreUsuario.Value = name;
        CambiarNombreEnable(false);
        RemoveListeners();
        Close(PopupMensajes.Instance);
        Prefs.SetInt(NameEditedKey, 1);
        nombreAviso?.Value = "";
    }

    public void Cancelar()
    {
        var box = PopupMensajes.Instance;
        Close(box);
        DevolverNombreUsuario();
        RemoveListeners();
        box.DesactivarMensaje();
    }

    public void AddListeners()
    {
        var box = PopupMensajes.Instance;
        box.aceptarButton.Clicked.Clear();
        box.cancelar.Object.Active = true;
        box.aceptarButton.Clicked.Add(GuardarNombre);
        box.cancelar.Clicked.Add(Cancelar);
    }

    public void RemoveListeners()
    {
        var box = PopupMensajes.Instance;
        box.aceptarButton.Clicked.Remove(GuardarNombre);
        box.cancelar.Clicked.Remove(Cancelar);
        box.cancelar.Object.Active = false;
    }

    private static void Close(PopupMensajes box)
    {
        box.panelFondo.Active = box.cuadroMensajes.Active = false;
        box.volver.Object.Active = true;
    }
}
