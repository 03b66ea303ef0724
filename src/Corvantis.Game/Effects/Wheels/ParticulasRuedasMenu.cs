/*
 * Start finds the stage entry that matches stageName, spawns four placeholders and swaps in an
 * inactive copy of the effect for each flagged wheel. After that, the hub's scene event and the
 * race button start a routine that waits for the end of the frame, checks that the hub stands on
 * this stage, and only then puts the effects at the current car's wheels and switches them on. The
 * hub's car event only re-reads the wheel transforms. OnDestroy removes the handlers that Start
 * added.
 */
namespace Corvantis.Game.Effects;

/// <summary>Puts its stage's particles at the wheels of the menu's car, and back there whenever the stage is shown again.</summary>
public sealed class ParticulasRuedasMenu : Component
{
    private const string Placing = "ponerLasParticulasEsperando";

    public string stageName = "";
    public Button? botonCompetir;

    public MenuWheelsParticles.StageWheelsParticles? thisStage;
    public int stageIndex;

    public SceneObject FL_Particles = null!, FR_Particles = null!, RL_Particles = null!, RR_Particles = null!;
    public Transform? Wheel_FL, Wheel_FR, Wheel_RL, Wheel_RR;

    private QV_MainMenuHandler? QVMainMenuHandlerInstance;
    private MenuWheelsParticles? MenuWheelsParticlesInstance;

    /// <summary>
    /// A null result is not kept, so a later read looks for the hub again; once found, it is
    /// cached.
    /// </summary>
    public QV_MainMenuHandler? QVMainMenuHandler => QVMainMenuHandlerInstance ??= QV_MainMenuHandler.Instance.OrNull();

    public MenuWheelsParticles? menuWheels => MenuWheelsParticlesInstance ??= MenuWheelsParticles.Instance;

    /// <summary>Re-reads the wheels of the car shown; the effects are placed by the car's controller, not by these.</summary>
    public void RefreshWheelsPosition(int carIndex)
    {
        // The car comes from the hub, not from carIndex. Wheels go by child order: front left,
        // front right, rear left, rear right. With no car or fewer than four children, the earlier
        // references stay.
        var set = QVMainMenuHandler?.currentCar.OrNull()?.Transform.Find("Wheel Transforms");
        if (set is { ChildCount: >= 4 })
        {
            (Wheel_FL, Wheel_FR, Wheel_RL, Wheel_RR) = (set.GetChild(0), set.GetChild(1), set.GetChild(2), set.GetChild(3));
        }
    }

    /// <summary>
    /// Fits the hub's event, but ignores the stage it passes: the routine reads the hub's own index
    /// later.
    /// </summary>
    public void RefreshParticlesPosition(int stage) => RefreshParticlesPosition();

    public void RefreshParticlesPosition() => StartRoutine(ponerLasParticulasEsperando());

    protected override void Start()
    {
        // The search runs to the end, so of two entries with the same name the last wins. While
        // thisStage is null, neither Create nor Move runs.
        foreach (var (entry, index) in (menuWheels?.stageWheelsParticles ?? []).Select((entry, index) => (entry, index)))
        {
            if (entry.stageName == stageName)
            {
                (thisStage, stageIndex) = (entry, index);
            }
        }

        RefreshWheelsPosition(0);
        // Spawned before the stage and car are checked, so the four fields hold an object even
        // when either is missing.
        FL_Particles = new SceneObject("FL_Particles").Spawn();
        FR_Particles = new SceneObject("FR_Particles").Spawn();
        RL_Particles = new SceneObject("RL_Particles").Spawn();
        RR_Particles = new SceneObject("RR_Particles").Spawn();
        if (thisStage is { } stage && QVMainMenuHandler?.currentCar.OrNull() is { } car)
        {
            FL_Particles = Create(stage.FL_Wheel, stage.FL_Particles, car.FrontLeftWheelTransform, FL_Particles);
            FR_Particles = Create(stage.FR_Wheel, stage.FR_Particles, car.FrontRightWheelTransform, FR_Particles);
            RL_Particles = Create(stage.RL_Wheel, stage.RL_Particles, car.RearLeftWheelTransform, RL_Particles);
            RR_Particles = Create(stage.RR_Wheel, stage.RR_Particles, car.RearRightWheelTransform, RR_Particles);
        }

        if (QVMainMenuHandler is { } hub)
        {
            hub.ChangeCar += RefreshWheelsPosition;
            hub.ChangeScene += RefreshParticlesPosition;
        }

        botonCompetir?.Clicked.Add(RefreshParticlesPosition);
    }

    protected override void OnDestroy()
    {
        // Reads the cached field, not the property, so teardown does not start a new search for a
        // hub.
        if (QVMainMenuHandlerInstance.OrNull() is { } hub)
        {
            hub.ChangeCar -= RefreshWheelsPosition;
            hub.ChangeScene -= RefreshParticlesPosition;
        }

        botonCompetir.OrNull()?.Clicked.Remove(RefreshParticlesPosition);
    }

    /// <summary>
    /// The placeholder stays in the scene when a copy of the effect takes its place. The copy waits switched off until the car
    /// is first parked on this stage: at start the car stands in the showroom, and the stage's leaves or spray would drift there.
    /// </summary>
    private SceneObject Create(bool flagged, Template? effect, Transform wheel, SceneObject placeholder)
    {
        // A flagged wheel without a template also keeps its placeholder, and Move then shifts that
        // instead.
        if (!flagged || effect is null)
        {
            return placeholder;
        }

        // The copy becomes a sibling of this object, not a child of the wheel, so it does not
        // follow the car and Move has to place it again.
        var copy = effect.Spawn(wheel.Position, placeholder.Transform.Rotation, Transform.Parent);
        copy.Active = false;
        return copy;
    }

    private IEnumerator<Wait> ponerLasParticulasEsperando()
    {
        // The checks come after the wait, so they see the stage and car in place at the end of the
        // frame. With stageIndex 2 and the hub on 1, the routine ends and leaves the effects
        // untouched.
        yield return Wait.EndOfFrame;
        if (thisStage is not { } stage || QVMainMenuHandler is not { } hub || hub.stageIndex != stageIndex || hub.currentCar.OrNull() is not { } car)
        {
            yield break;
        }

        Move(stage.FL_Wheel, FL_Particles, car.FrontLeftWheelTransform);
        Move(stage.FR_Wheel, FR_Particles, car.FrontRightWheelTransform);
        Move(stage.RL_Wheel, RL_Particles, car.RearLeftWheelTransform);
        Move(stage.RR_Wheel, RR_Particles, car.RearRightWheelTransform);
    }

    private void Move(bool flagged, SceneObject effect, Transform wheel)
    {
        if (flagged)
        {
            effect.Transform.Position = wheel.Position;
            effect.Transform.SetParent(Transform.Parent);
            effect.Active = true;
        }
    }
}
