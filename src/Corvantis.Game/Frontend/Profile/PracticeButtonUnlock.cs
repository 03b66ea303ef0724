namespace Corvantis.Game.Frontend;

/// <summary>Keeps the practice button hidden until the player's level opens it, and announces it when it opens.</summary>
public sealed class PracticeButtonUnlock : SingletonBehaviour<PracticeButtonUnlock>
{
    /// <summary>Practice opens at the second level.</summary>
    public int nivelDesbloqueo = 2;

    public Button? esteBoton;
    public Image? estaImagen;

    private static int Level => DatosPerfil.Instance.nivelUsuario;

    public void Desbloquear()
    {
        if (Level < nivelDesbloqueo)
        {
            return;
        }

        Object.Active = true;
        StartRoutine(Announce());
    }

    protected override void Start()
    {
        if (Level < nivelDesbloqueo)
        {
            Object.Active = false;
        }
    }

    private static IEnumerator<Wait> Announce()
    {
        var box = PopupMensajes.Instance;
        yield return Wait.Until(() => !box.panelFondo.Active);
        box.MostrarMensaje(Localiser.Text("^Practica"));
        box.tituloMensaje.Value = Localiser.Text("^Titulo.Practica");
    }
}
