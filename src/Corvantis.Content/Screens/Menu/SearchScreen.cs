namespace Corvantis.Content.Screens;

/// <summary>
/// The opponent search before a duel: the player's card in blue, the rival's spinning card in red, and the stakes once a
/// rival is found. The hub shows it; <see cref="Open"/> does the same for a look at it alone.
/// </summary>
public static class SearchScreen
{
    private const float CardWidth = 256;
    private const float PortraitHeight = 254;

    /// <summary>The rivals' portraits, which the race's markers show too.</summary>
    public static void Register() =>
        Assets.Register(SpritesContent.AssetPath, () => new SpritesContent { sprites = [.. Art.Avatars.Skip(1)] });

    public static SceneObject Build()
    {
        var search = new ImagenesJugadores
        {
            playerImage = null!,
            opponentImage = null!,
            opponentBackSprite = Art.UnknownAvatar,
            buscando = UiSounds.Searching,
            encontrado = UiSounds.OpponentFound,
            frecuenciaGiro = 14,
        };
        var screen = new ScreenCanvas("Opponent Search", ScreenLayer.Popup)
        {
            // The night highway behind the two colours, so that the menu's own buttons do not show through.
            new Photo(LoadingPoster.Sprite).Stretch().Named("Highway"),
            new Box(SearchBackdrop.Picture).Stretch().Solid().Named("Backdrop").Fitted(ImageFit.Cover),
            new Scrim(0).Named("Barrier"),
            new Element("Titles")
            {
                new Heading("^Search.Searching", 48).Part(out Text searching),
                new Heading("^Search.Found", 48).Hidden().Part(out Text found),
            }.Place(Anchor.Top, 0, 44).Size(900, 60),
            new Heading("VS", 150).Tinted(Theme.White).Part(out Text versus).Place(Anchor.Center, 0, 24),
            Side(search, player: true).Place(Anchor.Center, -332, 8),
            Side(search, player: false).Place(Anchor.Center, 332, 8),
            search,
        };
        versus.Style = versus.Style with { Shadow = Theme.Flare, ShadowOffset = new(5, -5) };
        search.anim = screen.Add(new Animator(
            new AnimationClip("Searching", 1, _ => (searching.Object.Active, found.Object.Active) = (true, false)) { Loop = true },
            new AnimationClip("Found", 0.2f, _ => (searching.Object.Active, found.Object.Active) = (false, true)))
        {
            Transitions = [new("Searching", "Found") { When = (ImagenesJugadores.MatchFoundBool, true) }],
            UsesRealTime = true,
        });
        screen.Add(new MenuPanel());
        return screen.Hidden();
    }

    /// <summary>Shows the search screen of the scene, as the duel start does.</summary>
    public static void Open() => World.Current.FindAll<ImagenesJugadores>(includeInactive: true)
        .ForEach(search => search.Object.GetInParents<MenuPanel>()?.Open());

    /// <summary>A driver's card with the level under the name, and the stake below it.</summary>
    private static Column Side(ImagenesJugadores search, bool player)
    {
        var tint = player ? Theme.Ice : Theme.Flare;
        var level = new TakePlayerName { player = player, imagenesJugadores = search };
        var card = new Element(player ? "Player" : "Opponent")
        {
            new RewardRays(560, tint).Place(Anchor.Center).Hidden().Part(out SceneObject rays),
            new Box(new Shape(Theme.Navy) { Cut = 22 }).Stretch(),
            new Box(new Shape(Shade.Down(tint.Shaded(player ? 0.55f : 0.75f), tint.Shaded(0.35f)))).Place(Anchor.Top).Size(CardWidth, PortraitHeight),
            new Box(player ? Art.Avatars[0] : Art.UnknownAvatar).Place(Anchor.Top).Size(CardWidth, PortraitHeight)
                .Part(out Image portrait),
            new Column(gap: 6)
            {
                new Heading(player ? "" : "^Search.Opponent", 28).Centred().Part(out Text name).Height(34),
                new Label("^Nivelx", 13).Centred().Part(out Text levelText).Part(out I18NText levelKey),
            }.Place(Anchor.Bottom, 0, 22).Width(CardWidth - 24),
            new Box(new Shape { Cut = 22, Outline = tint, OutlineWidth = 3, Glow = tint.WithAlpha(0.55f), GlowSize = 18 }).Stretch(),
        }.Size(CardWidth + 6, 350);
        (level.texto, level.i18NText) = (levelText, levelKey);
        card.Add(level);
        if (player)
        {
            (search.playerImage, search.scPlayerParticles) = (portrait, rays);
            card.Add(new PlayerNameLabel { label = name });
        }
        else
        {
            (search.opponentImage, search.scOpponentParticles) = (portrait, rays);
        }

        var stake = new Plate(gap: 14)
        {
            new Label("^Search.Stake"),
            new Icon(Art.Cash, 40),
            new Numeral("", 30).Tinted(Theme.Cash).Part(out Text amount),
        }.Named("Stake").Height(64).Padded(42, 0).Centred().Hidden().Ref(out var plate);
        if (player)
        {
            search.apuestaText = amount;
        }
        else
        {
            search.apuestaOpponentText = amount;
        }

        search.MatchFound += () => plate.Active = true;
        return new Column(gap: 34, stretch: false) { card, plate.PopsIn() }.Aligned(Anchor.Top);
    }
}
