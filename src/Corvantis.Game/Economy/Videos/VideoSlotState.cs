namespace Corvantis.Game.Economy;

/// <summary>How a slot of the daily video pack stands: watched, the next to watch, or to come after it.</summary>
public enum VideoSlotState { Watched, Next, Later }
