namespace Corvantis.Game.Vehicle;

/// <summary>All the skid marks of a race in one mesh; the newest ones overwrite the oldest.</summary>
public sealed class ZWK_Skidmarks : Component
{
    public int maxMarks = 1024;
    public float markWidth = 0.275f;
    public float groundOffset = 0.02f;

    private markSection[] skidmarks = [];
    private QuadBatch? quads;
    private bool updated;

    /// <summary>Counts on through a clearing, so that a wheel cannot continue a strip that is gone.</summary>
    private int numMarks;
    private int firstSinceClearing;

    private int Oldest => Math.Max(firstSinceClearing, numMarks - skidmarks.Length);

    /// <summary>Adds a section that continues the one numbered <paramref name="lastIndex"/>, and returns its own number.</summary>
    public int AddSkidMark(Vector3 pos, Vector3 normal, float intensity, int lastIndex)
    {
        if (intensity < 0)
        {
            return -1;
        }

        int continued = lastIndex < Oldest ? -1 : lastIndex;
        var section = new markSection(pos + normal * groundOffset, normal, MathF.Min(intensity, 1), continued);
        if (section.lastIndex != -1)
        {
            ref var last = ref Section(lastIndex);
            section.halfWidth = Vector3.Cross(section.pos - last.pos, normal).Normalized * (markWidth / 2);
            if (last.lastIndex == -1)
            {
                last.halfWidth = section.halfWidth;
            }
        }

        Section(numMarks) = section;
        updated = true;
        return numMarks++;
    }

    /// <summary>Wipes all marks.</summary>
    public void Init()
    {
        if (skidmarks.Length != maxMarks)
        {
            (skidmarks, quads) = (new markSection[maxMarks], null);
        }

        firstSinceClearing = numMarks;
        updated = true;
    }

    public void BackToOrigin(float amount) => Init();

    protected override void Awake() => Init();

    protected override void Start() => Transform.Position = Vector3.Zero;

    protected override void LateUpdate()
    {
        if (!updated)
        {
            return;
        }

        updated = false;
        quads ??= new(skidmarks.Length);
        for (int index = Oldest; index < numMarks; index++)
        {
            var to = Section(index);
            if (to.lastIndex < Oldest)
            {
                continue;
            }

            var from = Section(to.lastIndex);
            quads.Add([from.Edge(1, new(0, 0)), to.Edge(1, new(0, 1)), to.Edge(-1, new(1, 1)), from.Edge(-1, new(1, 0))]);
        }

        Object.Require<MeshRenderer>().Mesh = quads.Finish();
    }

    private ref markSection Section(int index) => ref skidmarks[index % skidmarks.Length];

    private record struct markSection(Vector3 pos, Vector3 normal, float intensity, int lastIndex)
    {
        /// <summary>From the middle of the mark to its left edge.</summary>
        public Vector3 halfWidth;

        public readonly Vertex Edge(float side, Vector2 uv) =>
            new(pos + halfWidth * side, normal, uv, Color.White.WithAlpha(intensity), Vertex.Matte);
    }
}
