namespace Corvantis.Game.Foundation;

/// <summary>How the two handles at a joint of a spline follow each other.</summary>
public enum BezierControlPointMode { Free, Aligned, Mirrored }
