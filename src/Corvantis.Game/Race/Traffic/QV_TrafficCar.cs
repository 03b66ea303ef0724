namespace Corvantis.Game.Race;

/// <summary>One pooled traffic car: it cruises in its lane and keeps its distance from the car ahead.</summary>
public sealed partial class QV_TrafficCar : RoomComponent
{
    /// <summary>The <see cref="distance"/> that stands for a free road.</summary>
    private const float FreeRoad = 50;

    public float maximumSpeed = 10;
    public BoxCollider bodyCollider = null!;
    public RigidBody rigid = null!;

    public QV_TrafficPooling pool = null!;

    /// <summary>The car's place in its pool.</summary>
    public int myID;

    /// <summary>A new number with each placement.</summary>
    public int id;

    public int currentLine;
    public bool oppositeWay;
    public float desiredSpeed;

    /// <summary>To the car ahead, as the front box last measured it.</summary>
    public float distance = FreeRoad;
    public float frontCarSpeed;

    /// <summary>The cruising speed of this placement.</summary>
    private float _maximumSpeed = 10;
    private float alturaMin;

    public static int getNextID()
    {
        var serials = PerGame.Get<Serials>();
        return serials.nextID = (serials.nextID + 1) % 1000;
    }

    public void Init(int id, QV_TrafficPooling p)
    {
        (myID, pool) = (id, p);

        // Its own view, through which the master's lane changes reach the guest's copy.
        ShareAs(QV_TrafficPooling.FirstCarViewId + id);
    }

    /// <summary>Only the master's lane changes are taken, and only to a side.</summary>
    public override void OnRemoteCall(RemoteCall call)
    {
        if (call is { Name: "ChangeLine", FromMaster: true, Arguments: [int side and (1 or 2)] } && !pool.Leads)
        {
            ChangeLine((ChangingLines)side);
        }
    }

    public void SetSpeed(float speed)
    {
        desiredSpeed = speed;
        rigid.Velocity = Transform.Forward * speed;
    }

    public void SpeedUp() => distance = FreeRoad;

    /// <summary>Makes the car as good as new for another placement.</summary>
    public void OnReAligned(float speed)
    {
        rigid.UseGravity = false;
        rigid.Velocity = rigid.AngularVelocity = Vector3.Zero;
        (immobilized, immobilizedTime) = (false, 0);
        (signalsOn, changingLines) = (SignalsOn.Off, ChangingLines.Straight);
        (_maximumSpeed, distance, id) = (speed, FreeRoad, getNextID());
        bodyCollider.Enabled = true;
        InPicture = true;
        Show(body: true, shadows: true);
        Transform.Position = Transform.Position with { Y = alturaMin };
    }

    /// <summary>Whether the car's model is drawn. Out of the picture, it still drives, collides and is replicated.</summary>
    public bool InPicture
    {
        get => meshRenderer.Object.Active;
        set => meshRenderer.Object.Active = value;
    }

    public void Deactivate()
    {
        bodyCollider.Enabled = true;
        Object.Active = false;
    }

    protected override void Awake()
    {
        base.Awake();
        (alturaMin, id) = (Transform.Position.Y, getNextID());
        _maximumSpeed = frontCarSpeed = maximumSpeed;

        rigid = Object.Require<RigidBody>();
        (rigid.Drag, rigid.AngularDrag, rigid.MaxAngularVelocity) = (0, 0, 100);
        rigid.Constraints = Constraints.FreezePositionY | Constraints.FreezeRotationX | Constraints.FreezeRotationZ;
        bodyCollider ??= Object.GetInChildren<BoxCollider>()!;
        headlightsOn = QV_GamePlayHandler.Instance.IsDark;
        BuildBoxes();
        BuildSounds();
    }

    protected override void Start()
    {
        CallRepeatedly(4, 4, SpeedUp);
        if (pool.Leads)
        {
            CallRepeatedly(Chance.Range(25, 65), Chance.Range(25, 65), ChangeLines);
        }
    }

    protected override void FixedUpdate()
    {
        if (immobilized)
        {
            BlinkAway();
        }
        else
        {
            desiredSpeed = Scalar.Clamp(Scalar.Lerp(0.8f * frontCarSpeed, _maximumSpeed, (distance - 10) / 50), 0, maximumSpeed);
            Drive();
        }

        brakingOn = distance < FreeRoad;
    }

    /// <summary>Blends direction and length apart, so that a turning car keeps its speed.</summary>
    private static Vector3 Swing(Vector3 from, Vector3 to, float t) =>
        Vector3.Lerp(from.Normalized, to.Normalized, t).Normalized * Scalar.Lerp(from.Length(), to.Length(), t);

    private void Drive()
    {
        bool steers = !QV_TrafficPooling.IsTwoWay;
        if (steers && Transform.Rotation != steeringAngle)
        {
            Transform.Rotation = Quaternion.Lerp(Transform.Rotation, steeringAngle, 3 * Time.Delta);
        }

        if (rigid.Velocity.Length() < 0.1f)
        {
            immobilized = true;
            return;
        }

        rigid.Velocity = Swing(rigid.Velocity, Transform.Forward * desiredSpeed, 3 * Time.Delta);
        rigid.AngularVelocity *= 1 - 10 * Time.Delta;
        if (steers)
        {
            Steer();
        }
    }

    private sealed class Serials
    {
        public int nextID;
    }
}
