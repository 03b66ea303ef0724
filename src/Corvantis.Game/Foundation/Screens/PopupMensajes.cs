namespace Corvantis.Game.Foundation;

/// <summary>The one shared message box. Callers show a text, then add a title, buttons and actions in the same frame.</summary>
public sealed class PopupMensajes : PersistentSingleton<PopupMensajes>
{
    /// <summary>The dimming behind the box: active while the box is open, and while the garage camera flies.</summary>
    public SceneObject panelFondo = null!;

    public SceneObject cuadroMensajes = null!;
    public SceneObject aceptar = null!;
    public Text mensaje = null!;
    public Text tituloMensaje = null!;
    public Button aceptarButton = null!;
    public Button aceptarButtonAdicional = null!;
    public Button cancelar = null!;
    public Button volver = null!;
    public EscalarPanel escalarPanel = null!;
    public SceneObject imagenVideoAceptar = null!;
    public SceneObject imagenLingotesAceptarAdicional = null!;

    public void MostrarMensaje(string msg)
    {
        panelFondo.Active = cuadroMensajes.Active = aceptar.Active = volver.Object.Active = true;
        mensaje.Value = msg;
        Log.Info(msg);
        RemoveListeners();
        aceptarButton.Clicked.Add(DesactivarMensaje);
        volver.Clicked.Add(DesactivarMensaje);
    }

    public void DesactivarMensaje()
    {
        panelFondo.Active = cuadroMensajes.Active = aceptar.Active = false;
        aceptarButtonAdicional.Object.Active = cancelar.Object.Active = false;
        RemoveListeners();
        DesactivarImagenes();

        // Not every caller sets a title, and this one must not head their message.
        tituloMensaje.Value = "";
    }

    public void UsarBotonCancelar()
    {
        cancelar.Object.Active = true;
        cancelar.Clicked.Add(DesactivarMensaje);
    }

    public void RemoveListeners()
    {
        aceptarButton.Clicked.Clear();
        aceptarButtonAdicional.Clicked.Clear();
        cancelar.Clicked.Clear();
        volver.Clicked.Clear();
    }

    public void DesactivarImagenes() => imagenVideoAceptar.Active = imagenLingotesAceptarAdicional.Active = false;

    public void TestMessage() => MostrarMensaje("Este es un mensaje de prueba");
}
