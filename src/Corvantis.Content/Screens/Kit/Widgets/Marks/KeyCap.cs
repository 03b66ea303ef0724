/*
 * Shows a key's name on a cap of fixed height, padded at the sides.
 */
namespace Corvantis.Content.Screens;

/// <summary>A white key with its name on it.</summary>
public sealed class KeyCap : Row
{
    /// <summary>
    /// The darker patch, 2 units off the white face, shows past its edge as the key's thickness.
    /// </summary>
    private static readonly Sprite Cap = new Layers(
        new Patch(new Shape(Color.Hex(0x5A6494)) { Radius = 4 }, Anchor.Center) { Offset = new(0, -2) },
        new Shape(Shade.Down(Theme.White, Color.Hex(0xDDE3F7))) { Radius = 4 });

    public KeyCap(string name) => this.Named("Key").Backed(Cap).Centred().Padded(7, 0).Height(20)
        .With(new Lettering(name, new(Fonts.Bold, 13), Theme.Ink)).KeepingColor();
}
