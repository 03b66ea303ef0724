namespace Corvantis.Game.Frontend;

/// <summary>The main menu's hub.</summary>
public sealed class QV_MainMenuHandler : SingletonBehaviour<QV_MainMenuHandler>
{
    /// <summary>Switched by the debug-mode button; the chest slots read it.</summary>
    public bool DebugMode;

    public void ApplyDebugMode(bool on) => DebugMode = on;
}
