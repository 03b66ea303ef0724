/*
 * Builds one 1280 by 720 canvas that shows the theme's buttons, colours, icons, chests and
 * portraits side by side, for a single picture. Build lays the blocks out at fixed positions and
 * fills them from enums, art lists and helpers. Line gives the button table its common column
 * widths, and States puts real buttons into the state that their column names. Nothing here runs
 * the game, so a state has to be set on the button while the sheet is built.
 */
namespace Corvantis.Playtest;

/// <summary>The style sheet as the game draws it: every button in every state, the colours, icons, chests and portraits.</summary>
internal static class KitSheet
{
    /// <summary>
    /// Listed by hand, so a new theme colour appears only when it is added here, whereas the icons
    /// are found by reflection. The twelve entries fill six rows of the two-column grid.
    /// </summary>
    private static readonly (string Name, Color Color)[] Colours =
    [
        ("Ink", Theme.Ink), ("Navy", Theme.Navy), ("Steel", Theme.Steel), ("Line", Theme.Line), ("Mist", Theme.Mist),
        ("Flare", Theme.Flare),
        ("Ember", Theme.Ember), ("Ice", Theme.Ice), ("Gold", Theme.Gold), ("Cash", Theme.Cash), ("Alert", Theme.Alert),
        ("Violet", Theme.Violet),
    ];

    /// <summary>
    /// The heading line has an empty name but the same widths as the button lines, so headings
    /// stand over their buttons: the first cell starts at 116 + 20 = 136, and the next ones follow
    /// every 152 + 20 = 172. The icon grid is 23 × 32 + 22 × 20 = 1176 wide, which from 44 ends at
    /// 1220, inside the canvas.
    /// </summary>
    public static SceneObject Build() => new ScreenCanvas("Kit", ScreenLayer.Menu)
    {
        new Box(new Shape(Theme.Ink)).Stretch(),
        new Element
        {
            new Logo(256).Place(Anchor.TopLeft, 44, 35),
            new Column(gap: 20)
            {
                Line("", Enum.GetNames<ButtonState>().Select(state => new Label(state).Width(152))).Height(8),
                States("Primary", Theme.Primary),
                States("Secondary", Theme.Secondary),
                States("Quiet", Theme.Quiet),
                Line("Other",
                [
                    new PushButton("Selected", Theme.Chosen, height: 44, textSize: 18).Width(152),
                    new ButtonFrame(Theme.Secondary) { new Price(Art.Cash, "35,000", 20, Theme.Alert).KeepingColor() }.Size(152, 44).Disabled(),
                    new Row(gap: 12) { Art.MissionStars.Append(Art.Cash).Append(Art.Gold).Select(art => new Icon(art, 42)),
                        new Chip("New") },
                ]),
            }.Place(Anchor.TopLeft, 44, 108),
            new Grid(152, 40, columns: 2) { Colours.Select(Swatch) }.Place(Anchor.TopLeft, 920, 103),
            new Divider().Place(Anchor.Top, y: 430).StretchX(44, 44),
            new Grid(32, 32, gap: 20, columns: 23) { AllIcons().Select(icon => new Icon(icon)) }.Place(Anchor.TopLeft, 44, 446),
            new Row(gap: 12)
            {
                Enum.GetValues<ChestTier>().Select(tier => new Box(Art.Chest(tier)).Size(132, 98)),
                new Row(gap: 24) { Art.Avatars.Take(4).Select(portrait => new Avatar(portrait, 92)) },
            }.Place(Anchor.TopLeft, 42, 588),
        }.Size(1280, 720),
    };

    /// <summary>
    /// Reads the public fields of Icons, which must all be static and hold a Sprite, or the read or
    /// the cast throws. Distinct keeps a sprite that two fields share from being drawn twice.
    /// </summary>
    private static IEnumerable<Sprite> AllIcons() =>
        typeof(Icons).GetFields().Select(icon => (Sprite)icon.GetValue(null)!).Distinct();

    private static Row Line(string name, IEnumerable<SceneObject> cells) => new(gap: 20) { new Label(name).Width(116), cells };

    /// <summary>
    /// Makes one button per ButtonState, in the same order as the headings, since GetNames and
    /// GetValues both sort by value.
    /// </summary>
    private static Row States(string name, ButtonStyle style) => Line(name, Enum.GetValues<ButtonState>().Select(state =>
    {
        var sample = new PushButton("Race", style, height: 52, textSize: 22).Width(152);
        sample.Button.Interactable = state != ButtonState.Disabled;
        if (state == ButtonState.Hover)
        {
            // Hover and press come from the pointer handlers a real pointer would reach, called
            // here by hand because no pointer is over the sheet.
            sample.Button.OnPointerEnter(default);
        }
        else if (state == ButtonState.Pressed)
        {
            sample.Button.OnPointerDown(default);
            sample.Transform.LocalScale = new(Theme.PressedScale);
        }

        return sample;
    }));

    /// <summary>
    /// The colour prints as #AARRGGBB, so cutting three characters drops the hash and the alpha:
    /// "#ff1a2b3c" becomes "1a2b3c" and is shown as "#1A2B3C".
    /// </summary>
    private static Row Swatch((string Name, Color Color) colour) => new(gap: 10)
    {
        new Box(new Shape(colour.Color) { Radius = 4, Outline = Theme.White.WithAlpha(0.2f) }).Size(39),
        new Column(gap: 3)
        {
            new Label(colour.Name).Tinted(Theme.White),
            new Paragraph("#" + colour.Color.ToSkia().ToString()[3..].ToUpperInvariant(), 13),
        },
    };
}
