/*
 * Holds the shared measures, colours, text styles, shapes and button styles that the widgets read.
 * Values build on one another: colours feed shades, shades feed shapes, and shapes feed button
 * styles, mostly as copies made by "with". C# runs these static initialisers in textual order, so
 * a field must stay below every field it reads; moved above one, it would still compile but copy a
 * default value. Lit runs during that same pass and reads Slant, so styles that call it must also
 * come after Slant.
 */
namespace Corvantis.Content.Screens;

/// <summary>The look of the interface: midnight navy, one hot accent, a forward lean. Sizes are pixels at 1280×720.</summary>
public static class Theme
{
    public const float Margin = 44;
    public const float Padding = 28;
    public const float Gap = 16;
    /// <summary>
    /// Shared by Slant, Track and the fills and tips of bars, so that slanted edges laid over one
    /// another run parallel.
    /// </summary>
    public const float Lean = 12;

    public const float HoverSeconds = 0.1f;
    public const float PressSeconds = 0.06f;
    public const float PressedScale = 0.96f;
    public const float SlideSeconds = 0.22f;
    public const float SlideDistance = 40;
    public const float StaggerSeconds = 0.03f;
    public const float PopSeconds = 0.18f;
    public const float CountSeconds = 0.6f;
    public const float BreathSeconds = 2;

    /// <summary>
    /// Serves both as a dark backing, thinned by WithAlpha, and as the lettering colour on white
    /// faces such as Chosen and a pressed Driving button.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x080B1A);
    public static readonly Color Navy = Color.Hex(0x121833);
    public static readonly Color Steel = Color.Hex(0x27305A);
    public static readonly Color Line = Color.Hex(0x46528A);
    public static readonly Color White = Color.White;
    public static readonly Color Mist = Color.Hex(0xA9B4D9);
    public static readonly Color Muted = Color.Hex(0x69739C);
    public static readonly Color Ember = Color.Hex(0xFF6A2B);
    public static readonly Color Flare = Color.Hex(0xF5174F);
    public static readonly Color Ice = Color.Hex(0x2FDDFF);
    public static readonly Color Gold = Color.Hex(0xFFC738);
    public static readonly Color Cash = Color.Hex(0x4BE38B);
    public static readonly Color Alert = Color.Hex(0xFF6070);
    public static readonly Color Violet = Color.Hex(0xB180FF);

    /// <summary>Give a kit button's image this colour and it shows as the chosen one of its group; White puts it back.</summary>
    public static readonly Color ChosenTint = Color.Hex(0xFEFEFF);

    public static readonly Shade Heat = Shade.Across(Ember, Flare, hold: 0.3f);
    public static readonly Shade Frost = Shade.Across(Color.Hex(0x1A8CFF), Ice);

    /// <summary>
    /// The lettering widgets replace the size with their own argument, so a new size here does not
    /// reach them, while the font, capitals and line spacing do.
    /// </summary>
    public static readonly TextStyle Heading = new(Fonts.BlackItalic, 28) { Capitals = true, LineSpacing = 1.12f };
    public static readonly TextStyle Numeral = Heading with { FixedDigits = true, Capitals = false };
    public static readonly TextStyle Body = new(Fonts.Medium, 18) { Wraps = true, LineSpacing = 1.3f };
    public static readonly TextStyle Label = new(Fonts.Bold, 13) { Capitals = true, Tracking = 1.5f };

    /// <summary>The white parallelogram that buttons, bars and plates are cut from.</summary>
    public static readonly Shape Slant = new(White) { Lean = Lean, Radius = 4 };

    /// <summary>
    /// Only fill and outline differ from Slant; its lean and radius carry over, so a change there
    /// reshapes plates and buttons together.
    /// </summary>
    public static readonly Shape Plate = Slant with { Fill = Ink.WithAlpha(0.88f), Outline = Line.WithAlpha(0.4f) };
    public static readonly Shape HotPlate = Slant with { Fill = Heat };

    public static readonly Shape Sheet = new(Shade.Down(Color.Hex(0x1A2146), Color.Hex(0x0F142E)))
    {
        Cut = 22,
        Outline = Line.WithAlpha(0.5f),
    };

    /// <summary>
    /// Uses the colours of Heat but does not ask for its hold.
    /// </summary>
    public static readonly Sprite Strip = new Patch(new Shape(Shade.Across(Ember, Flare)), Anchor.TopLeft, 76, 4);
    public static readonly Sprite Panel = new Layers(Sheet, Strip);

    /// <summary>
    /// Keeps the outline of Sheet; LockedCard below in turn keeps the cut of 14 set here.
    /// </summary>
    public static readonly Shape Card = Sheet with { Fill = Shade.Down(Color.Hex(0x1F2750), Color.Hex(0x151B3A)), Cut = 14 };
    public static readonly Shape LockedCard = Card with { Fill = Color.Hex(0x0F142C), Outline = Line.WithAlpha(0.3f) };
    /// <summary>
    /// Starts from an empty shape and sets no fill. Its cut repeats the 14 of Card, so the two must
    /// change together for the frame to follow a card's corners.
    /// </summary>
    public static readonly Shape SelectedFrame = new() { Cut = 14, Outline = Ice, OutlineWidth = 3, Glow = Ice.WithAlpha(0.4f) };
    public static readonly Shape SelectedCard = SelectedFrame with { Fill = Shade.Down(Color.Hex(0x1F5DB4), Color.Hex(0x163E7C)) };

    /// <summary>
    /// Built afresh and not from Slant, so Slant's radius does not apply to it.
    /// </summary>
    public static readonly Shape Track = new(Color.Hex(0x05070F, 0.9f)) { Lean = Lean, Outline = Line.WithAlpha(0.55f) };

    /// <summary>
    /// PushButton recognises this style by reference, not by value: a "with" copy would look alike
    /// but lose the larger text, the shadow and the glint. Hover and Pressed replace only the two
    /// end colours of Heat, so its hold stays.
    /// </summary>
    public static readonly ButtonStyle Primary = new(
        Rest: HotPlate with { Outline = Shade.Down(White.WithAlpha(0.42f), Ink.WithAlpha(0.18f)), OutlineWidth = 2 },
        Hover: Lit(Heat with { From = Color.Hex(0xFF8A4C), To = Color.Hex(0xFF3D6B) }, White, Flare.WithAlpha(0.22f)),
        Pressed: Slant with { Fill = Heat with { From = Ember.Shaded(0.8f), To = Flare.Shaded(0.8f) } })
    {
        // Resets the white fill that comes with Slant, so the halo adds a glow without covering
        // the face.
        Halo = Slant with { Fill = default, Glow = Flare.WithAlpha(0.32f), GlowSize = 32 },
    };

    public static readonly ButtonStyle Secondary = new(
        Rest: Slant with { Fill = Shade.Down(Color.Hex(0x333E72), Color.Hex(0x232B52)), Outline = Color.Hex(0x5563A3) },
        Hover: Lit(Shade.Down(Color.Hex(0x45528F), Color.Hex(0x313B6E)), Ice, Ice.WithAlpha(0.3f)),
        Pressed: Lit(Color.Hex(0x1B2142), Ice, Color.Clear));

    /// <summary>
    /// Differs from Secondary at rest only; hover and press are shared, so editing them there
    /// changes both.
    /// </summary>
    public static readonly ButtonStyle Quiet = Secondary with { Rest = Slant with { Fill = Ink.WithAlpha(0.6f), Outline = Line } };

    public static readonly ButtonStyle Chosen = new(
        Rest: Slant with { Glow = White.WithAlpha(0.14f) },
        Hover: Slant with { Glow = White.WithAlpha(0.3f) },
        Pressed: Slant with { Fill = White.Shaded(0.8f) })
    {
        // The left name is the style's own property and the right one is the theme's dark colour,
        // needed because these faces are white or near it.
        Ink = Ink,
        PressedInk = Ink,
        Disabled = Slant,
        DisabledInk = Ink,
    };

    /// <summary>
    /// Pressing swaps the dark see-through plate for the plain white Slant, which is why the
    /// pressed ink turns dark below.
    /// </summary>
    public static readonly ButtonStyle Driving = new(
        Rest: Slant with { Fill = Ink.WithAlpha(0.62f), Outline = White.WithAlpha(0.3f) },
        Hover: Lit(Ink.WithAlpha(0.75f), White, Color.Clear),
        Pressed: Slant)
    {
        PressedInk = Ink,
    };

    /// <summary>The nitro button while the bottle is full.</summary>
    public static readonly ButtonStyle Charged =
        Driving with { Rest = Lit(Ink.WithAlpha(0.8f), Ice, Ice.WithAlpha(0.55f)), Ink = Ice };

    /// <summary>
    /// Fixes the outline at 2 pixels for every lit state; pass Color.Clear as the glow for a state
    /// that should not shine.
    /// </summary>
    private static Shape Lit(Shade fill, Color outline, Color glow) =>
        Slant with { Fill = fill, Outline = outline, OutlineWidth = 2, Glow = glow };
}
