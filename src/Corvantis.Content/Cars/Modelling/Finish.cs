/*
 * Describes surfaces as shared, immutable values that SkinMesher writes into each vertex: Rgb as
 * colour, Gloss, Metal and Emission as the surface vector, and Painted or Lamp as alpha. Painted
 * takes precedence there, so a finish with both would lose its lamp circuit.
 */
namespace Corvantis.Content.Cars;

/// <summary>What a piece of a car is made of. A painted finish takes the material's colour, shaded by its own.</summary>
internal sealed record Finish(uint Rgb, float Gloss, float Metal = 0, float Emission = 0, bool Painted = false,
    LampKind? Lamp = null)
{
    public static readonly Finish Paint = new(0xFFFFFF, 1, .35f, Painted: true);
    /// <summary>
    /// Facade.Sink gives this to the walls of a recess when the caller names no other finish.
    /// </summary>
    public static readonly Finish ShadedPaint = new(0x909090, .5f, .35f, Painted: true);
    public static readonly Finish ShutLine = new(0x484848, 0, Painted: true);
    public static readonly Finish Cavity = new(0x08090B, 0);
    public static readonly Finish Plastic = new(0x26282E, .15f);
    public static readonly Finish Carbon = new(0x383B44, .45f, .2f);
    public static readonly Finish Piano = new(0x0E0F13, .9f);
    public static readonly Finish Gunmetal = new(0x50555F, .6f, .7f);
    public static readonly Finish Chrome = new(0xE2E7EE, 1, .8f);
    public static readonly Finish Glass = new(0x1A2A3C, 1, .9f);
    public static readonly Finish Rubber = new(0x2C2D32, .06f, .25f);
    public static readonly Finish White = new(0xECEEF0, .4f);
    public static readonly Finish Ink = new(0x141C38, .1f);
    public static readonly Finish Reflector = new(0xB01018, .7f, Emission: .12f);
    public static readonly Finish HeadHousing = new(0x1B2129, 1, .6f);
    public static readonly Finish Daylight = new(0xE4F2FF, .3f, Emission: 1, Lamp: LampKind.Head);
    /// <summary>
    /// Without a Lamp its alpha stays 1, so unlike Daylight it belongs to no circuit.
    /// </summary>
    public static readonly Finish DaylightSpill = new(0x6FA0D8, .6f, Emission: .35f);
    public static readonly Finish FogLamp = new(0xFFD23C, .6f, Emission: .8f);
    /// <summary>
    /// This, TailSpill and TailLight share the brake circuit and hence one alpha; their emission of
    /// .08, .5 and 1 sets them apart.
    /// </summary>
    public static readonly Finish TailLens = new(0x50060C, .6f, Emission: .08f, Lamp: LampKind.Brake);
    public static readonly Finish TailSpill = new(0xF00C14, .3f, Emission: .5f, Lamp: LampKind.Brake);
    public static readonly Finish TailLight = new(0xFF4030, .2f, Emission: 1, Lamp: LampKind.Brake);
    public static readonly Finish Amber = new(0xC86C0C, .7f, Emission: .04f, Lamp: LampKind.Indicator);
    /// <summary>
    /// With no emission of its own, only the alpha marks it as a lamp.
    /// </summary>
    public static readonly Finish Reversing = new(0x8C929C, .8f, .3f, Lamp: LampKind.Reverse);
}
