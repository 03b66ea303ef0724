namespace Corvantis.Game.Foundation;

/// <summary>A mission's city. The value is the stage's index, and the name is that of its scene and part of text keys.</summary>
public enum Ciudad { Vancouver, Tokyo, Roma }
