namespace Corvantis.Game.Frontend;

/// <summary>The main menu's hub.</summary>
public sealed class QV_MainMenuHandler : SingletonBehaviour<QV_MainMenuHandler>;
