/*
 * Builds the full-screen chest opening around one PantallaAbrirCofre, whose fields the helper
 * methods fill as they create the widgets. Build sets up the animated chest and its rays, then
 * composes the stage, the item card, the summary and the continue button. Card and Summary run
 * inside that composition, so the fields they set can be used only after it. The summary starts
 * switched off, and ChestPopUp later adds wallets to the returned element.
 */
namespace Corvantis.Content.Screens;

/// <summary>The chest opening: the chest bursting open in its rays on the left, the card of each item on the right, then the summary.</summary>
public static class ChestOpening
{
    /// <summary>The item card: a panel with a violet frame, as chests' own colour.</summary>
    private static readonly Sprite CardBacking = new Layers(Theme.Sheet with { Outline = Theme.Violet.WithAlpha(0.7f), OutlineWidth = 2 }, Theme.Strip);

    public static SceneObject Build(ChestPopUpController chests)
    {
        var screen = new PantallaAbrirCofre { sonidoAbrirCofre = UiSounds.ChestOpen };
        var chest = new Box(Art.Chest(ChestTier.Purple)).Size(420, 420).Named("Chest");
        // The animator takes its chest tier from the screen and falls back to purple while nothing
        // is shown. Its clips write the chest's sprite, rotation and scale as they run, so other
        // changes to those three would be overwritten.
        screen.anim = ChestMotion.Animator(screen, chest.Image);
        chest.Add(screen.anim);
        // The stars are a child of the rays, so switching the glow off through brillo takes them
        // with it.
        var rays = new RewardRays(900, Theme.Violet).Place(Anchor.Center).Named("Glow");
        rays.Add(Sparkles());
        screen.brillo = rays;

        // The arrow trails the word, as on every other button that moves the player on.
        var continueButton = new PushButton("^ChestOpen.Continue", Theme.Primary, height: 64, textSize: 28) { new Icon(Icons.Next, 24) }
            .Named("Continue").OnClick(PantallaAbrirCofre.Press).OnEnter().HeldBy(Key.Space).Width(350);

        // The item card and the continue button are both 350 wide and 160 from the right, so they
        // line up; change them together.
        var content = new Element("Chest Opening")
        {
            new Backdrop(),
            new Heading("^ChestOpen.Title", 36).Place(Anchor.TopLeft, Theme.Margin, 30),
            new Element("Chest Stage") { rays, chest.Place(Anchor.Center) }.Size(640, 560).Place(Anchor.Left, 60, -20),
            Card(screen).Place(Anchor.Right, 160, -20),
            new ScreenBody { Summary(screen).Place(Anchor.Top, 0, 84), continueButton.Place(Anchor.BottomRight, 160, 44) },
            screen,
        }.Stretch().Solid().With(new BackBarrier());
        // Summary sets resumen while the content is built, so it would still be null any earlier.
        // The component sits on the summary panel itself, so this hides the heading and grid as
        // well.
        screen.resumen.Object.Active = false;
        return content;
    }

    /// <summary>Stars that twinkle about the open chest.</summary>
    private static Element Sparkles()
    {
        // At 7 stars a second living 1.4 seconds at most, about 10 are alive at once, well under
        // the cap of 24. Each grows from nothing to full size at 35% of its life and shrinks away
        // again, so a star living one second peaks at 0.35 seconds.
        var stars = new ParticleSystem
        {
            MaxParticles = 24,
            Rate = 7,
            Lifetime = (0.8f, 1.4f),
            Speed = (4, 14),
            Size = (22, 44),
            ConeAngle = 180,
            BirthBox = new Vector3(520, 420, 0),
            UsesRealTime = true,
            Color = Color.Hex(0xFFF1B8),
            SizeOverLife = Curve.Smooth((0, 0), (0.35f, 1), (1, 0)),
        };
        return new Element("Sparkles") { new SceneObject("Stars") { stars }, new ParticleView(stars, (Picture)Art.Sparkle) }.Stretch();
    }

    /// <summary>One item: its picture in a glow, its name and amount, and for parts the level it is heading for.</summary>
    private static Element Card(PantallaAbrirCofre screen)
    {
        var bar = new Bar(12).Width(294);
        screen.sliderPieza = bar.Slider;
        var level = new Column(gap: 10, stretch: true)
        {
            new Divider(),
            new Row(gap: 10)
            {
                new Icon(null, 22).Part(out screen.iconoPieza),
                new Heading("", 18).Tinted(Theme.White).Grow().Part(out screen.nivelPieza),
                new Numeral("", 18).Tinted(Theme.Mist).Part(out screen.progresoPieza),
            },
            bar,
        }.Named("Level").Ref(out var levelPart);
        // The divider, level texts and bar form one part, so they can be hidden for an item
        // without a level while its picture, name and amount stay.
        screen.panelNivel = levelPart;

        // The picture in this card is also where ChestPopUp's coins set out from while the opening
        // is active, so imagenPieza must be set before the coin flights are used.
        return new Panel(gap: 18)
        {
            new Element("Picture")
            {
                new RewardRays(300, Theme.Ice).Place(Anchor.Center),
                new Box().Size(190).Place(Anchor.Center).Part(out screen.imagenPieza),
            }.Size(300, 220),
            new Row(gap: 12)
            {
                new Heading("", 24, wraps: true).Grow().Part(out screen.nombrePieza),
                new Numeral("", 44).Tinted(Theme.Gold).Part(out screen.cantidadPiezas),
            },
            level,
        }.Named("Item Card").Width(350).Backed(CardBacking)
            .Part(out screen.panelInfo);
    }

    /// <summary>The summary: up to eight items, two rows of four.</summary>
    private static Element Summary(PantallaAbrirCofre screen)
    {
        // The array matters: the rows are walked twice, once for the grid and once for elementos.
        // A lazy query would build a second set, and the component would fill cards that are not
        // on the screen.
        var rows = Enumerable.Range(0, Resumen.RowsPerPage).Select(_ => SummaryRow()).ToArray();
        var grid = new Grid(190, 200, gap: 16, columns: 4);
        foreach (var (element, _) in rows)
        {
            grid.Add(element);
        }

        screen.resumen = new Resumen
        {
            elementos = [.. rows.Select(row => row.Row)],
            esperaInicial = 0.3f,
            esperaEntreElementos = Theme.StaggerSeconds * 4,
            tiempoFadeIn = Theme.PopSeconds,
        };
        // The width is worked out from the grid: four cells of 190 and three gaps of 16 make 808,
        // plus the padding on both sides. Changing the columns, cell width or gap above means
        // changing it here too.
        return new Panel(gap: 20)
        {
            new Heading("^ChestOpen.Summary", 32),
            grid,
            screen.resumen,
        }.Named("Summary").Padded(Theme.Padding, 24).Width((4 * 190) + (3 * 16) + (2 * Theme.Padding));
    }

    /// <summary>
    /// Returns the card for the grid together with the component that holds its picture, name and
    /// amount. The card's 190 by 200 matches the grid's cell.
    /// </summary>
    private static (Element Element, ElementoResumen Row) SummaryRow()
    {
        var row = new ElementoResumen();
        var card = new Card(gap: 8)
        {
            new Box().Size(96).Part(out row.imagen),
            new Heading("", 15, wraps: true).Centred().Width(170).Part(out row.nombre),
            new Numeral("", 26).Tinted(Theme.Gold).Centred().Width(170).Part(out row.cantidad),
            row,
        }.Padded(12, 14).Aligned(Anchor.Top).Size(190, 200);
        return (card, row);
    }
}
