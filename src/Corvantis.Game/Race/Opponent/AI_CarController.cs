namespace Corvantis.Game.Race;

/// <summary>The computer driver of a duel: it steers by a fan of dangers and keeps near the player on a rubber band.</summary>
public sealed class AI_CarController : Component
{
    private const float Nitrous = 2.5f;

    public int level = 5;
    public int mapResolution = 31;

    /// <summary>The danger that the driver takes for none.</summary>
    public float riskThreshold = 0.2f;

    /// <summary>The throttle around which the rubber band works.</summary>
    public float gasValue = 1;

    public float timeSinceRaceStarted;

    private ZWK_CarControllerV3 controller = null!;
    private RigidBody rb = null!;
    private SceneObject player = null!;
    private ContextMaps contextMaps = null!;
    private ContextBehaviour[] behaviours = [];
    private int currentIndex;
    private bool hasNitro;

    /// <summary>The slot that points straight ahead.</summary>
    private int r => (mapResolution - 1) / 2;

    private float PlayersLead => player.Transform.Position.Z - Transform.Position.Z;

    protected override void Awake()
    {
        controller = Object.Require<ZWK_CarControllerV3>();
        Object.Require<QV_PlayerHandler>().isAIPlayer = true;
        contextMaps = new(mapResolution);
    }

    protected override void Start()
    {
        behaviours = [new WallAvoidance(), new CarAvoidance(), new BusyLaneAvoidance()];
        currentIndex = r;
        rb = controller.rigidbody;
        (riskThreshold, gasValue) = level switch
        {
            <= 1 => (0.4f, 0.6f),
            2 => (0.35f, 0.7f),
            3 => (0.3f, 0.8f),
            4 => (0.25f, 0.9f),
            _ => (0.2f, 1f),
        };
        player = QV_GamePlayHandler.Instance.player;
        StartRoutine(Nitro());
        StartRoutine(AdjustDifficulty());
    }

    protected override void Update()
    {
        if (!controller.canControl)
        {
            return;
        }

        timeSinceRaceStarted += Time.Delta;
        contextMaps.Reset();
        foreach (var behaviour in behaviours)
        {
            behaviour.Update(contextMaps, controller, rb);
        }

        // Far in the lead the driver grows careless, which gives the player a chance.
        float lead = PlayersLead;
        float threshold = riskThreshold + (lead < -50 ? 0.3f : 0);
        currentIndex = (int)MathF.Round(Brelvo.Utils.Approach(currentIndex, contextMaps.GetBestIndex(threshold), 3));
        float danger = contextMaps.dangerMap[currentIndex];
        danger = danger <= threshold ? 0 : danger > 0.9f ? 1 : danger;

        float gas = Brelvo.Utils.ClampedMap(lead * MathF.Abs(lead), -50000, 50000, gasValue - 0.3f, gasValue + 0.3f);
        controller.gasInput = danger > 0.5f ? 0 : danger > 0.4f ? gas * (1 - danger) : gas;
        controller.brakeInput = danger;
        controller.steerInput = Brelvo.Utils.ClampedMap(currentIndex, 0.5f * r, 1.5f * r, -1, 1);

        // A tank is begun only when it is full, and then used up.
        bool canUseNitro = Math.Abs(currentIndex - r) < 2 && danger < 0.2f;
        hasNitro = (hasNitro || controller.NoS == controller.maxNoS) && controller.NoS > 0;
        controller.boostInput = hasNitro && canUseNitro ? Nitrous : 1;
    }

    private IEnumerator<Wait> Nitro()
    {
        yield return Wait.Seconds(Chance.Range(15, 25));
        while (true)
        {
            controller.NoS = controller.maxNoS;
            yield return Wait.Seconds(Chance.Range(10, 16));
        }
    }

    private IEnumerator<Wait> AdjustDifficulty()
    {
        while (true)
        {
            // Anything above 1 is full throttle: 20 keeps the foot down until the driver is clearly ahead.
            (gasValue, int pause) = PlayersLead switch
            {
                > 100 => (gasValue + 0.2f, 1),
                < -50 => (gasValue - 0.2f, 1),
                > 10 => (MathF.Max(gasValue, 20) + 0.1f, 2),
                < -25 => (0.7f, 2),
                _ => (gasValue, 0),
            };
            if (pause > 0)
            {
                yield return Wait.Seconds(pause);
            }

            yield return Wait.Frame;
        }
    }
}
