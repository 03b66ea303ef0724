namespace Corvantis.Game.Garage;

/// <summary>The garage's controller: the car shown and its applier, the six tabs, the previews and the car level.</summary>
/// <remarks>A click always previews; only what is owned is stored; a change of tab or leaving the garage restores it all.</remarks>
public sealed partial class QV_ModHandler : SingletonBehaviour<QV_ModHandler>
{
    public delegate void Piezas(int tipoPieza);

    /// <summary>For the part panels; nothing raises it.</summary>
    public event Piezas? GanaPiezas;

    public CarRendering? carRendering;
    public QV_MainMenuHandler? mainMenuHandler;
    public ZWK_CarControllerV3? currentCar;
    public QV_ModApplier? currentApplier;
    public QV_ModificationUpgrade[] modificationUpgrades = [];
    public QV_ModificationWheel[] modificationWheels = [];
    public Inventory invent = null!;

    public SceneObject? CarsClass, wheelClass, colorClass, vinilosClass, neonesClass, particulasClass;

    /// <summary>The six tab panels in the order of the fields above.</summary>
    public SceneObject?[] allClasses = [];

    public SceneObject? PanelCaracterísticas;
    public Button? rimButtonCoches, rimButtonWheels, rimButtonColors, rimButtonVinilos, rimButtonNeones, rimButtonParticulas;
    public Image?[] buttonImages = [];
    public Color[] imagesColors = [];
    public ModificarButton? modificarButton;
    public QV_PlayerCars qV_PlayerCars = null!;

    public int indexCar => Hub is { } hub ? hub.carIndex : 0;

    public IReadOnlyList<QV_ModApplier> allAppliers => Hub?.currentModAppliers ?? [];

    private QV_MainMenuHandler? Hub => mainMenuHandler.OrNull() ?? QV_MainMenuHandler.Instance.OrNull();

    protected override void Awake()
    {
        base.Awake();
        invent = Inventory.Instance;
        qV_PlayerCars = QV_PlayerCars.Instance;
    }

    protected override void Start()
    {
        if (Hub is not { } hub)
        {
            return;
        }

        currentApplier = hub.currentModAppliers.ElementAtOrDefault(hub.carIndex);
        hub.ChangeCar += ChangeCar;
        ChangeCar(hub.carIndex);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Hub?.ChangeCar -= ChangeCar;
    }

    /// <summary>Follows the car shown. The vinyl camera is shared, so the car left drops its vinyl previews.</summary>
    public void ChangeCar(int carIndex)
    {
        currentApplier.OrNull()?.RestoreVinyls();
        if (Hub is not { } hub)
        {
            return;
        }

        currentCar = hub.currentCarControllers.ElementAtOrDefault(carIndex);
        currentApplier = hub.currentModAppliers.ElementAtOrDefault(carIndex);
        if (currentCar is not null && currentApplier is not null)
        {
            RenovarEstadisticas(carIndex);
            currentApplier.RestoreVinyls();
        }
    }

    /// <summary>Shows one tab, throws every preview away and renders the shown car's card again once the frame is drawn.</summary>
    public void ChooseClass(SceneObject activeClass)
    {
        foreach (var panel in allClasses)
        {
            panel?.Active = panel == activeClass;
        }

        RestoreAll();
        currentApplier?.ExhaustSetActive(particulasClass is { Active: true });
        StopRoutine(nameof(Wait));
        if (IsRunning && Object.ActiveInHierarchy)
        {
            StartRoutine(Wait());
        }
    }

    /// <summary>Every look of the shown car back to what is stored.</summary>
    public void RestoreAll()
    {
        if (currentApplier is { } applier)
        {
            applier.RestoreNeon();
            applier.RestoreTrail();
            applier.RestoreVinyls();
            applier.RestoreColorRuedas();
        }

        if (Hub is { } hub)
        {
            hub.ResetWheels();
            hub.ResetCarColor(hub.carIndex);
        }
    }

    public void ChangeChassisColor(Material material, int materialIndex, int index)
    {
        currentApplier = QV_MainMenuHandler.Instance.currentModAppliers[index];
        (currentApplier.bodyMaterial, currentApplier.materialIndex) = (material, materialIndex);
        currentApplier.UpdateMaterials();
    }

    public void ChangeWheels(int wheelIndex)
    {
        if (currentApplier is null || QV_Wheels.Instance is not { } wheels)
        {
            return;
        }

        (currentApplier.selectedWheel, currentApplier.wheelIndex) = (wheels.wheels[wheelIndex].wheel, wheelIndex);
        currentApplier.ChangeWheels();
    }

    public void ChangeTrail(int trailIndex) => currentApplier?.SetTrail(trailIndex);

    public void ChangeNeon(int neon) => currentApplier?.SetNeon(neon);

    public void ChangeFrontVinyl(string vinylName)
    {
        if (vinylName == QV_ModApplier.NoVinyl)
        {
            currentApplier?.RemoveFrontVinyl();
        }
        else
        {
            currentApplier?.SetFrontVinyl(vinylName);
        }
    }

    public void ChangeSideVinyl(string vinylName)
    {
        if (vinylName == QV_ModApplier.NoVinyl)
        {
            currentApplier?.RemoveSideVinyl();
        }
        else
        {
            currentApplier?.SetSideVinyl(vinylName);
        }
    }

    public void ChangeTopVinyl(string vinylName)
    {
        if (vinylName == QV_ModApplier.NoVinyl)
        {
            currentApplier?.RemoveTopVinyl();
        }
        else
        {
            currentApplier?.SetTopVinyl(vinylName);
        }
    }

    public void ChangeWheelColor(int colorIndex) => currentApplier?.SetColorRuedas(colorIndex);

    public void TrailSetActive(bool active) => currentApplier?.ExhaustSetActive(active);

    public void RestoreNeon() => currentApplier?.RestoreNeon();

    public void RestoreTrail() => currentApplier?.RestoreTrail();

    public void RestoreWheelColor() => currentApplier?.RestoreColorRuedas();

    public void RestoreVinyl() => currentApplier?.RestoreVinyls();

    /// <summary>Reads the shown car's paint and does nothing with it.</summary>
    public void ResetChassisColor() => _ = qV_PlayerCars.cars[indexCar].CurrentColorIndex;

    /// <summary>Fills the tab lists from the panels and the tab buttons, in field order.</summary>
    public void SetAllClasses()
    {
        allClasses = [CarsClass, wheelClass, colorClass, vinilosClass, neonesClass, particulasClass];
        buttonImages = [.. new[] { rimButtonCoches, rimButtonWheels, rimButtonColors, rimButtonVinilos, rimButtonNeones, rimButtonParticulas }
            .Select(button => button.OrNull()?.Object.Get<Image>())];
    }

    /// <summary>For the part panels: tells them that parts of a kind were won.</summary>
    public void AnnouncePieces(int tipoPieza) => GanaPiezas?.Invoke(tipoPieza);

    private IEnumerator<Wait> Wait()
    {
        yield return Engine.Timing.Wait.EndOfFrame;
        if (Hub is { } hub)
        {
            carRendering.OrNull()?.RenderingCar(hub.carIndex);
        }
    }
}
