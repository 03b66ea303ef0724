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
        Showroom.Root,
        .. Stages.Select(stage => stage.Root),
        ShowroomCamera.Object,
        StageCamera.Object,
    ];

    public void AimAtStage(int index) => Stages[QV_PlayerStages.Instance.stages[index].cameraIndex].Aim(StageCamera);
}
