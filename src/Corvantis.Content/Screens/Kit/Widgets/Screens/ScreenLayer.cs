namespace Corvantis.Content.Screens;

/// <summary>The order of canvases, from the bottom up.</summary>
public enum ScreenLayer { Hud = 0, Menu = 10, Overlay = 20, Tutorial = 30, Popup = 40, Message = 50, Loading = 60, Service = 70 }
