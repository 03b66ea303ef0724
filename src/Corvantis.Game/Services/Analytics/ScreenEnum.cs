namespace Corvantis.Game.Services;

/// <summary>The menu's screens as analytics names them: home, garage, compete, shop and profile.</summary>
public enum ScreenEnum { principal, garaje, competir, tienda, perfil }
