namespace Corvantis.Game.Frontend;

/// <summary>A side screen of the menu that the hub opens, and that its back button or Esc closes.</summary>
public sealed class MenuPanel : Component
{
    public event Action? Opened;

    public event Action? Closed;

    public bool IsOpen => Object.Active;

    public void Open()
    {
        Object.Active = true;
        Opened?.Invoke();
    }

    public void Close()
    {
        Object.Active = false;
        Closed?.Invoke();
    }
}
