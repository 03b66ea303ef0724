namespace Corvantis.Game.Frontend;

/// <summary>The main menu's hub.</summary>
public sealed partial class QV_MainMenuHandler : SingletonBehaviour<QV_MainMenuHandler>
{
    /// <summary>The showroom's cars, which follow the player's choice of steering.</summary>
    public List<ZWK_CarControllerV3> currentCarControllers = [];

    /// <summary>Switched by the debug-mode button; the chest slots read it.</summary>
    public bool DebugMode;

    public void ApplyDebugMode(bool on) => DebugMode = on;
}
