/*
 * Lays out one canvas that shows the widgets in differing states, with a tabbed column of samples
 * on the left and a mission panel on the right. Build assembles the whole tree in a single
 * expression and calls Offer for the cards of the scroll list, Fountain for a particle sample and
 * Turntable for a small 3D view.
 */
namespace Corvantis.Playtest;

/// <summary>The kit's larger widgets put together as a screen would.</summary>
internal static class WidgetSheet
{
    /// <summary>
    /// The initializers run from top to bottom: Ref hands out the scroll list before ScrollMark
    /// reads list.View, so the mark has to stay below the list.
    /// </summary>
    public static SceneObject Build() => new ScreenCanvas("Widgets", ScreenLayer.Menu)
    {
        new Backdrop(),
        new ScreenHeader("Widgets", onBack: null),
        new Row(gap: 16) { new Wallet(Art.Cash, 178), new Wallet(Art.Gold, 128) }.Place(Anchor.TopRight, Theme.Margin, 28),
        new Column(gap: 18)
        {
            new Row(gap: 8)
            {
                // The tabs differ on purpose: one chosen, one plain, one with a badge, and one in
                // the quiet style without an icon.
                new Tab("Cars", Icons.Car) { IsChosen = true }, new Tab("Paint", Icons.Paint),
                new Tab("Wheels", Icons.Wheel) { new Badge() }, new Tab("Owned", style: Theme.Quiet),
            },
            new ScrollList(new Row(gap: 14) { Enumerable.Range(0, 10).Select(Offer) }.Padded(4, 14),
                horizontal: true).Height(250).Ref(out var list),
            new ScrollMark(list.View).Width(600),
            new Row(gap: 20) { new TextField("Añade tu nombre").Width(300), new CheckBox(), new SliderBar { Slider = { Value = 0.6f } }.Grow() },
            new Row(gap: 14)
            {
                new Plate { new Icon(Icons.Timer, 30).Tinted(Theme.Ice), new Numeral("38.4", 48) },
                new DrivingButton(Icons.Nitro, "Space").Backed(Theme.Charged), new DrivingButton(Icons.Brake, "Down"),
                new DrivingButton(Icons.Gas, "Up"),
                new PushButton("Demasiado largo para caber", icon: Icons.Gift).Width(240),
            },
            new Row(gap: 20)
            {
                new Icon(Art.Wheel, 80) { Image = { Fill = 0.7f, FillMode = FillMode.Radial } },
                new Icon(Icons.Nitro, 80) { Image = { Fill = 0.6f, FillMode = FillMode.Vertical } },
                new Photo(LoadingPoster.Sprite, Theme.Card).Size(120, 80),
                Fountain().Size(120, 80),
                new Card { Turntable().Grow() }.Padded(0).Size(120, 80),
            },
        }.Stretch(Theme.Margin, 96, 450, 30),
        new Panel(gap: 12)
        {
            new Label("Mission 17"),
            new Heading("Vancouver", 42),
            new Paragraph("¿Quién llegará antes? Brave the oncoming lane and reach the finish before time runs out."),
            new Divider(),
            new Element { new RewardRays(300, Theme.Violet), new Icon(Art.OpenChest(ChestTier.Purple), 200) }.Grow(),
            new Bar { Slider = { Value = 0.6f } },
            new Spacer(4),
            new PushButton("Upgrade", Theme.Primary, height: 68) { new Price(Art.Cash, "2,400", 20) },
        }.Place(Anchor.Right, Theme.Margin).Width(372).StretchY(108, 40),
    };

    private static Element Fountain()
    {
        // The same particle system goes into the element and into the view that draws it, so both
        // must be given this one instance.
        var notes = new ParticleSystem { Rate = 30, Speed = 110, Size = 26, Spin = 200, ConeAngle = 180 };
        return new() { notes, new ParticleView(notes, (Picture)Art.Cash) };
    }

    /// <summary>
    /// The stage holds the camera, the atmosphere and the cube, and goes into the element next to
    /// the view that shows the camera's picture.
    /// </summary>
    private static Element Turntable()
    {
        var camera = new Camera { Clear = CameraClear.Color, Background = Color.Clear, FieldOfView = 30 };
        // Four units along Z from the stage's origin, and turned on two axes so that more than one
        // face shows.
        var cube = new SceneObject("Cube") { At = new(0, 0, 4), Turned = new(20, 35, 0) };
        cube.Add(new MeshRenderer(Mesh.Cube, new Material("Lit") { Color = Theme.Ember }));
        var stage = new SceneObject("Stage") { camera, new Atmosphere(), cube };
        return new() { new CameraView(camera), stage };
    }

    /// <summary>
    /// Even indexes offer cash and odd ones gold, and halving the index steps through the piles of
    /// each kind: index 3 gives Pack 4, gold pile 1 and the amount 10,000. Only index 1 gets the
    /// selected backing.
    /// </summary>
    private static Card Offer(int index) => new Card
    {
        new Label($"Pack {index + 1}").Centred(),
        new Box(index % 2 == 0 ? Art.CashPile(index / 2) : Art.GoldPile(index / 2)).Grow(),
        new Numeral($"{(index + 1) * 2500:N0}", 26).Centred().Tinted(index % 2 == 0 ? Theme.Cash : Theme.Gold),
        new PushButton("$0.99", height: 40),
    }.Size(162, 222).Backed(index == 1 ? Theme.SelectedCard : Theme.Card);
}
