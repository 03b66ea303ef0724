namespace Corvantis.Content.Screens;

/// <summary>
/// A button's face in each of its states. It is a sprite, so game code restyles a button by changing its image's sprite.
/// </summary>
public sealed record ButtonStyle(Sprite Rest, Sprite Hover, Sprite Pressed) : Sprite
{
    public Sprite Disabled { get; init; } = Theme.Slant with { Fill = Color.Hex(0x171C36), Outline = Theme.Steel };

    /// <summary>A glow that breathes behind the button while it waits.</summary>
    public Sprite? Halo { get; init; }

    /// <summary>The tint of what is written on the button.</summary>
    public Color Ink { get; init; } = Color.White;

    public Color PressedInk { get; init; } = Color.White;

    public Color DisabledInk { get; init; } = Theme.Muted;

    public override float SideLean => Rest.SideLean;

    public override void Paint(Painter painter, Rect rect, Color tint) => Rest.Paint(painter, rect, tint);
}
