namespace Corvantis.Game.Garage;

/// <summary>A table of plain colours with one entry for each child of its object.</summary>
public sealed class ColorsList : Component
{
    private static readonly Color[] Palette =
    [
        new(1, 0.5f, 0, 1.5f), new(1, 0, 0), new(0, 1, 0), new(0, 0, 1), new(1, 0.92156863f, 0.015686275f),
        Color.Black, Color.White, new(0, 1, 1), new(1, 0, 1), new(1, 0, 0.5f),
    ];

    public Color[] colors = [];

    protected override void Start()
    {
        colors = new Color[Transform.ChildCount];
        Array.Copy(Palette, colors, Math.Min(Palette.Length, colors.Length));
    }
}
