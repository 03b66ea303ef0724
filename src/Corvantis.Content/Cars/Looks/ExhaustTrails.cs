/*
 * Defines the exhaust trails as data: flame colours, a spark picture with its colours, and a spark
 * size. ExhaustTrail turns each entry into particle systems, and Puff is also the picture of its
 * flame jets.
 */
namespace Corvantis.Content.Cars;

/// <summary>The five exhaust trails, in catalogue order.</summary>
internal static class ExhaustTrails
{
    public static readonly Texture Puff = Texture.Computed(32, 32, uv =>
        Color.White.WithAlpha(Scalar.SmoothStep(.5f, .08f, Vector2.Distance(uv, new(.5f)))));

    private static readonly Texture Ring = Sticker.Texture(48, 48, s => s.Line(Sticker.Disc(50, 50, 36), 9, Color.White, blur: 3));
    private static readonly Texture Twinkle = Sticker.Texture(48, 48, s => s.Fill(Sticker.Star(50, 50, 48, 13, 4), 0xFFFFFF));
    private static readonly Texture Bolt =
        Sticker.Texture(48, 48, s => s.Line("M8,60L36,38L48,62L68,36L92,48", 6, Color.White, blur: 1.5f));
    /// <summary>
    /// This and the textures must stay above All, since static initialisers run in text order.
    /// Rainbow repeats the last colour, so its violet stays strong until 5/6 of a particle's life
    /// and only then fades.
    /// </summary>
    private static readonly uint[] Spectrum = [0xFF3040, 0xFF9818, 0xFFEC28, 0x38F050, 0x20B8FF, 0xA040FF];

    public static IReadOnlyList<ExhaustTrail> All { get; } =
    [
        new("Flame", Colours(0x9CC8FF, 0xFFF0A0, 0xFF9A1C, 0xE8300C), Puff, Colours(0xFFD040, 0xFF7818), .07f),
        new("Plasma", Colours(0xFFFFFF, 0x70ECFF, 0x1880FF, 0x2828E8), Bolt, Colours(0xC0F4FF, 0x50C0FF), .3f),
        new("Toxic", Colours(0xF4FFB0, 0xA8FF28, 0x38D818, 0x0C7830), Ring, Colours(0xB8FF40, 0x50F030), .2f),
        new("Stardust", Colours(0xFFFFFF, 0xFF9CF0, 0xD038FF, 0x5818C8), Twinkle, Colours(0xFFFFFF, 0xFFE890, 0xFFA8F0), .24f),
        new("Rainbow", Colours([.. Spectrum, 0xA040FF]), Puff, Colours(Spectrum), .14f),
    ];

    private static Color[] Colours(params uint[] rgb) => Array.ConvertAll(rgb, value => Color.Hex(value));
}
