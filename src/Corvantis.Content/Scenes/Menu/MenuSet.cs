namespace Corvantis.Content.Scenes;

/// <summary>What the menu's screens show and drive: the hub, the showroom with its camera, the stages with theirs, and the thumbnail camera.</summary>
public sealed class MenuSet
{
    public MenuSet()
    {
        Showroom.Aim(ShowroomCamera);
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
        };

        // The stage camera looks at the city of the stage shown.
        Hub.ChangeScene += AimAtStage;
    }

    public QV_MainMenuHandler Hub { get; }

    /// <summary>The shop, which delivers what was paid for even while its panel is closed.</summary>
    public ComprasHandler Shop { get; } = new();

    public Promo Promo { get; } = new() { victoriasParaStarter = 3, duracionPromo = 48, tiempoRepeticion = 8 };

    /// <summary>The daily videos of the gifts panel.</summary>
    public VerVideo Videos { get; } = new() { nivelDesbloqueo = 1, tiempoRecargaVideosDiarios = 24 };

    public Roulette Roulette { get; } = NewRoulette();

    /// <summary>The menu's main buttons, held back while the opening messages run.</summary>
    public List<Button> HeldButtons { get; } = [];

    public ShowroomSet Showroom { get; } = new();

    public StageSet[] Stages { get; }

    public Camera ShowroomCamera { get; } = new SceneObject("Main Camera") { Tag = Camera.MainTag }.Add(new Camera());

    /// <summary>Drawn over the showroom, in the rectangle of the stage page.</summary>
    public Camera StageCamera { get; } = new SceneObject("Stage Camera") { Active = false }.Add(new Camera { Order = 1 });

    public CarRendering Thumbnails { get; } = new() { estaCamara = new SceneObject("Thumbnail Camera").Add(new Camera { Enabled = false }) };

    public IEnumerable<SceneObject> Objects =>
    [
        new("Menu") { Hub, Hub.SelectionBar, Thumbnails, Thumbnails.estaCamara.Object },
        new("Economy") { Shop, Promo, Videos, new BoostsHandler() },
        Showroom.Root,
        .. Stages.Select(stage => stage.Root),
        ShowroomCamera.Object,
        StageCamera.Object,
    ];

    private static Roulette NewRoulette()
    {
        var (sectors, hours) = ShopCatalogue.LimitedSectors();
        return new Roulette { costHC = 5, videosAmount = 3, videoRefreshHours = 4, limitedChests = sectors, timeToReinclude = hours };
    }

    public void AimAtStage(int index) => Stages[QV_PlayerStages.Instance.stages[index].cameraIndex].Aim(StageCamera);
}
