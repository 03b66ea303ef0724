namespace Corvantis.Game.Services;

/// <summary>The steps in the life of a video that the ad manager reports.</summary>
public enum customAD { Request, Fail, Served, Interrupt }
