namespace Corvantis.Engine.Ui;

/// <summary>The nine places of a rectangle, row by row from the top.</summary>
public enum Anchor { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

/// <summary>Anchors as numbers.</summary>
public static class Anchors
{
    /// <summary>From (0, 0) at the bottom-left to (1, 1) at the top-right.</summary>
    public static Vector2 Fraction(this Anchor anchor) => new((int)anchor % 3 / 2f, 1 - (int)anchor / 3 / 2f);
}
