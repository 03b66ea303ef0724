namespace Corvantis.Content.Screens;

// Chests, shut and open.
public static partial class Art
{
    /// <summary>How many pictures <see cref="OpeningChest"/> has, from shut to wide open.</summary>
    public const int ChestFrames = 6;

    private static readonly ChestPainter[] ChestPainters =
    [
        new(0xAAB5DE, 0x8490C2, 0x4D5A94, 0x2B3563),
        new(0x7EDCFF, 0x3FC4FF, 0x1683DE, 0x0C4C9E),
        new(0xCDAAFF, 0xB180FF, 0x7B39EC, 0x4A1FA3),
        new(0xFFEB9E, 0xFFDC6B, 0xF5AC18, 0xB36C08),
        new(0xFFA57E, 0xFF7A45, 0xF5174F, 0x960E3C),
    ];

    private static readonly Sprite[] Chests = [.. ChestPainters.Select(painter => new Drawing(156, 116, canvas =>
    {
        canvas.Translate(14, 88);
        painter.Draw(canvas, openness: 0);
    }))];

    private static readonly Sprite[][] OpeningChests = [.. ChestPainters.Select(OpeningFrames)];

    public static Sprite Chest(ChestTier tier) => Chests[(int)tier];

    public static Sprite OpenChest(ChestTier tier) => OpeningChest(tier, ChestFrames - 1);

    /// <summary>The lid on its way up. All frames share one square, so the chest stands still when they are swapped.</summary>
    public static Sprite OpeningChest(ChestTier tier, int frame) => OpeningChests[(int)tier][frame];

    private static Sprite[] OpeningFrames(ChestPainter painter) =>
    [
        .. Enumerable.Range(0, ChestFrames).Select(frame => new Drawing(176, 176, canvas =>
        {
            canvas.Translate(20, 146);
            painter.Draw(canvas, frame / (ChestFrames - 1f));
        })),
    ];
}
