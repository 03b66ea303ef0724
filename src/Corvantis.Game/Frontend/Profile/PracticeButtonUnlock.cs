namespace Corvantis.Game.Frontend;

/// <summary>Keeps the practice button hidden until the player's level opens it, and announces it when it opens.</summary>
public sealed class PracticeButtonUnlock : SingletonBehaviour<PracticeButtonUnlock>
{
    /// <summary>Practice opens at the second level.</summary>
    public int nivelDesbloqueo = 2;

    public Button? esteBoton;
    public Image? estaImagen;

    private static int Level => QV_MainMenuHandler.playerLevel;

    public void Desbloquear()
    {
        if (Level < nivelDesbloqueo)
        {
            return;
        }

        Object.Active = true;
        StartRoutine(Announce());
    }

    protected override void Awake()
    {
        base.Awake();
        QV_MainMenuHandler.playerLevelUp += OnLevelUp;
    }

    protected override void Start()
    {
        if (Level < nivelDesbloqueo)
        {
            Object.Active = false;
        }
    }

    protected override void OnDestroy()
    {
        QV_MainMenuHandler.playerLevelUp -= OnLevelUp;
        base.OnDestroy();
    }

    /// <summary>Only the level that opens the button announces it; later levels find it open already.</summary>
    private void OnLevelUp()
    {
        if (!Object.Active)
        {
            Desbloquear();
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
