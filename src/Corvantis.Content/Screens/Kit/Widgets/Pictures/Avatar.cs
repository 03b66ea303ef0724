/*
 * Crops a portrait to rounded corners and lays an outline of the same radius over it, so that
 * frame and crop coincide.
 */
namespace Corvantis.Content.Screens;

/// <summary>A driver's portrait in a rounded frame.</summary>
public sealed class Avatar : Photo
{
    public Avatar(Sprite? portrait, float size, Color? frame = null) : base(portrait, new Shape { Radius = 6 }) =>
        this.Named("Avatar").Size(size).Add(new Box(new Shape
        {
            Radius = 6,
            Outline = frame ?? Theme.White,
            OutlineWidth =
            2
        }).Stretch());
}
