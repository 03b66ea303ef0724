namespace Corvantis.Content.Scenes;

/// <summary>What the menu's screens show and drive: the hub, the showroom with its camera, the stages with theirs, and the thumbnail camera.</summary>
public sealed class MenuSet
{
    public MenuSet()
    {
        Showroom.Aim(ShowroomCamera);
        Rig = new ShowroomRig(ShowroomCamera, ShowroomCamera.FieldOfView);
        Stages = [.. Enumerable.Range(0, QV_PlayerStages.Instance.stages.Length).Select(i => StageSet.For(Math.Min(i, StageSet.Count - 1), StageCamera))];
        Showroom.Aim(Thumbnails.estaCamara);
        (Thumbnails.estaCamara.Clear, Thumbnails.estaCamara.Background, Thumbnails.estaCamara.FieldOfView) = (CameraClear.Color, Theme.Navy, 19);
        Hub = new QV_MainMenuHandler
        {
            carSpawnLocation = Showroom.CarSpot,
            lvlCarSpawnLocation = [.. Stages.Select(stage => stage.CarSpot)],
            carRendering = Thumbnails,
            carsCamera = ShowroomCamera.Object,
            mainCamera = ShowroomCamera,
            SelectionBar = new SceneObject("Selection Bar"),
            modHandler = Garage,
            rotacionCoche = Rig.Rig,
            camaraGaraje = Rig.Garage,
        };
        (Garage.mainMenuHandler, Garage.carRendering) = (Hub, Thumbnails);
        Badges.mainMenuHandler = Hub;
        GiftBadges.roulette = Roulette;
        Videos.NewState += GiftBadges.VideosLeft;
        ExtraLevels.confetiCompra = Confetti;
        Cameras.garajeCamera = ShowroomCamera.Object;

        // The stage camera looks at the city of the stage shown, and only that city and those a page away are on the device.
        Hub.ChangeScene += AimAtStage;
        Backdrops = new StageBackdrops { hub = Hub, backdrops = [.. Stages.Select(stage => stage.Scenery.Add(new ArtOnCall()))], stageCamera = StageCamera };
    }

    public QV_MainMenuHandler Hub { get; }

    public StageBackdrops Backdrops { get; }

    /// <summary>The shop, which delivers what was paid for even while its panel is closed.</summary>
    public ComprasHandler Shop { get; } = new();

    public Promo Promo { get; } = new() { victoriasParaStarter = 3, duracionPromo = 48, tiempoRepeticion = 8 };

    /// <summary>The daily videos of the gifts panel.</summary>
    public VerVideo Videos { get; } = new() { nivelDesbloqueo = 1, tiempoRecargaVideosDiarios = 24, keepsPackFresh = true };

    public Roulette Roulette { get; } = NewRoulette();

    /// <summary>The menu's main buttons, held back while the opening messages run.</summary>
    public List<Button> HeldButtons { get; } = [];

    public ShowroomSet Showroom { get; } = new();

    /// <summary>Holds the showroom camera: it spins slowly round the car and moves between the menu's and the garage's poses.</summary>
    public ShowroomRig Rig { get; }

    public StageSet[] Stages { get; }

    public Camera ShowroomCamera { get; } = new SceneObject("Main Camera") { Tag = Camera.MainTag }.Add(new Camera());

    /// <summary>Drawn over the showroom, in the rectangle of the stage page.</summary>
    public Camera StageCamera { get; } = new SceneObject("Stage Camera") { Active = false }.Add(new Camera { Order = 1 });

    /// <summary>The garage's controller; it follows the car that the hub shows.</summary>
    public QV_ModHandler Garage { get; } = new();

    /// <summary>Rates the showroom cars as they report their stats; it needs the hub's cars, so it wakes after the hub.</summary>
    public CarsStars Stars { get; } = new();

    /// <summary>Lights the garage's badges for items that a car received, kept in the settings from one visit to the next.</summary>
    public WarningHandler Badges { get; } = new();

    /// <summary>The free chests' slot, once the home page's chest column is built.</summary>
    public FreeChestsSlot? FreeChests { get; set; }

    /// <summary>The gifts button's badge and its three: chests, daily videos, roulette.</summary>
    public WarningsRegalos GiftBadges { get; } = new();

    /// <summary>Now and then offers a video after wheels or parts were seen to; it celebrates and gives nothing.</summary>
    public PiezasLevelExtra ExtraLevels { get; } = new() { probWheels = 12, probUppgrades = 12 };

    /// <summary>Keeps the showroom camera on while the carousel shows the home page.</summary>
    public CamerasHandler Cameras { get; } = new();

    /// <summary>The burst over the showroom car that celebrates a garage purchase.</summary>
    public ConfetiCompra Confetti { get; } = PurchaseConfetti.Build();

    public CarRendering Thumbnails { get; } = new() { estaCamara = new SceneObject("Thumbnail Camera").Add(new Camera { Enabled = false }) };

    public IEnumerable<SceneObject> Objects =>
    [
        new("Menu") { Hub, Backdrops, Garage, Stars, Badges, ExtraLevels, Cameras, Hub.SelectionBar, Thumbnails, Thumbnails.estaCamara.Object, new FacebookLogin() },
        new("Economy") { Shop, Promo, Videos, new BoostsHandler() },
        Showroom.Root,
        Confetti.Object,
        .. Stages.Select(stage => stage.Root),
        Rig.Root,
        StageCamera.Object,
    ];

    /// <summary>A celebration of its own for a button whose purchase plays the confetti on its own object.</summary>
    public ConfetiCompra ConfettiHere() => new() { particulas = Confetti.particulas, sonido = Confetti.sonido };

    private static Roulette NewRoulette()
    {
        var (sectors, hours) = ShopCatalogue.LimitedSectors();
        return new Roulette { costHC = 5, videosAmount = 3, videoRefreshHours = 4, limitedChests = sectors, timeToReinclude = hours };
    }

    public void AimAtStage(int index) => Stages[QV_PlayerStages.Instance.stages[index].cameraIndex].Aim(StageCamera);
}
