namespace Corvantis.Content.Screens;

/// <summary>The colours that chests come in, from the plainest to the richest.</summary>
public enum ChestTier { Steel, Blue, Purple, Gold, Red }
