namespace Corvantis.Content.Screens;

/// <summary>One mission's card: its city's postcard, its number and race type, its star, and a lock or a "new" mark.</summary>
public static class MissionsCard
{
    public const float CardWidth = 178, CardHeight = 214;

    private static readonly Shape PhotoMask = new() { Cut = 14 };

    /// <summary>Four postcards a city, in city order.</summary>
    public static Sprite[] Backgrounds { get; } =
        [.. City.All.SelectMany(city => Enumerable.Range(0, 4).Select(variant => (Sprite)new TextureSprite(city.Picture(variant))))];

    /// <summary>The template of the authored screen: a card that takes its mission from its place.</summary>
    public static SceneObject Build(SelectorMision selector) => Build(selector, selector.parentMisiones.Children.Count);

    public static SceneObject Build(SelectorMision selector, int index)
    {
        var mission = ListaFases.Instance.fases[index];
        var photo = new Photo(Backgrounds[(int)mission.ciudad * 4 + SelectorMision.BackgroundOf(mission.tipoCarrera)], PhotoMask).Stretch();
        var shade = new Box(new Shape(Shade.Down(Theme.Ink.WithAlpha(0), Theme.Ink.WithAlpha(0.92f))) { Cut = 14 }).Place(Anchor.Bottom).StretchX().Height(120);
        var type = new Icon(Icons.RaceKinds[(int)mission.tipoCarrera], 18);
        // The star stands beside the city's name, above the title, so that a long race name has the card's whole width.
        var star = new Icon(Art.HollowStar, 28).Place(Anchor.BottomRight, 10, 32);
        // The chip carries its own colour, so that the lock's tint only dims it. The button shows it once its mission is open.
        var fresh = new Chip("^Missions.New", Theme.White, height: 20).Backed(Theme.Slant with { Radius = 3, Fill = Theme.Flare })
            .Place(Anchor.TopRight, 10, 12).Hidden();
        var title = new Heading("", 15);
        var city = new Label("^" + mission.ciudad, 12);
        var level = new Label("", 14).Tinted(Theme.White).Part(out Text levelWords);
        levelWords.Value = Localiser.Text("^Missions.Level", mission.nivelDesbloqueo.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var padlock = new Column(gap: 8, stretch: false) { new Icon(Icons.Lock, 30).Tinted(Theme.White), level }.Centred()
            .Place(Anchor.Center, 0, -26).Hidden();

        var card = new Element($"Mission {index + 1}")
        {
            photo,
            shade,
            new Column(gap: 4, stretch: false) { city, new Row(gap: 6) { type, title } }.Width(CardWidth - 28).Place(Anchor.BottomLeft, 14, 12),
            star,
            fresh,
            padlock,
        }.Backed(Theme.Card).Size(CardWidth, CardHeight);
        card.Pressable();
        var button = new ActivarMision
        {
            index = index,
            esteBoton = card.Require<Button>(),
            imagenes = [card.Require<Image>(), type.Image, star.Image, photo.Image, fresh.Require<Image>()],
            texts = [title.Text, city.Text],
            spritesEstrellas = Art.MissionStars,
            colors = [Theme.Muted.WithAlpha(0.7f), Theme.White],
            selectorMision = selector,
            candado = padlock,
        };
        card.Require<Button>().OnClick = button.OnClick;
        return card.With(button);
    }
}
