namespace Corvantis.Game.Race;

/// <summary>The computer driver.</summary>
public class AI_CarController : Component;
