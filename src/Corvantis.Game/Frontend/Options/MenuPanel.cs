namespace Corvantis.Game.Frontend;

/// <summary>A side screen of the menu that the hub opens, and that its back button or Esc closes.</summary>
public sealed class MenuPanel : Component
{
    public event Action? Opened;

    public event Action? Closed;

    public bool IsOpen => Object.Active;

    public void Open()
    {
        if (!IsOpen)
        {
            Switch();
        }

        Opened?.Invoke();
    }

    public void Close()
    {
        if (IsOpen)
        {
            Switch();
        }

        Closed?.Invoke();
    }

    /// <summary>The hub's own panels go through the hub, which reports the screen and holds the back button meanwhile.</summary>
    private void Switch()
    {
        if (QV_MainMenuHandler.Instantiated && QV_MainMenuHandler.Instance.OrNull() is { } hub
            && (Object == hub.optionsMenu || Object == hub.panelDatosUsuario || Object == hub.coinsMenu))
        {
            hub.ConmutarMenu(Object);
        }
        else
        {
            Object.Active = !Object.Active;
        }
    }
}
