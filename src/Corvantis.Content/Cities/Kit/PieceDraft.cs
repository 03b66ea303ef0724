namespace Corvantis.Content.Cities;

/// <summary>One road piece on the drawing board: the layers that its recipe fills, each of which becomes one mesh.</summary>
internal sealed class PieceDraft(BakedLight light, int seed)
{
    public const float Length = City.PieceLength;
    public const float RoadEdge = 7.7f;

    private int turn = seed * 5;

    public RandomSource Dice { get; } = new(seed);

    public BakedLight Light => light;

    public Sketch Solid { get; } = new(light);

    public Cutouts Cutouts { get; } = new();

    /// <summary>Small things that are drawn only close to the camera.</summary>
    public Sketch Near { get; } = new(light);

    /// <summary>Undergrowth and crowds that low quality goes without.</summary>
    public Cutouts Lush { get; } = new();

    /// <summary>What is big enough to be seen from far beyond the rest. It may reach back over the pieces before this one.</summary>
    public Sketch Landmark { get; } = new(light);

    public Cutouts LandmarkWires { get; } = new();

    public Glows Glows { get; } = new();

    public Geometry Ground { get; } = new();

    public Geometry Water { get; } = new();

    /// <summary>Strokes for the ground's picture, in metres (x, z), laid before the shadows.</summary>
    public List<Action<Brush>> GroundStrokes { get; } = [];

    /// <summary>The height of the land at (x, z).</summary>
    public Func<float, float, float> Height { get; set; } = (_, _) => 0;

    /// <summary>The places of <paramref name="count"/> things spaced evenly, so that the rhythm carries on into the next piece.</summary>
    public static IEnumerable<float> Every(int count) => Enumerable.Range(0, count).Select(i => (i + 0.5f) * Length / count);

    /// <summary>A running count, for choices that should take turns rather than risk repeating side by side.</summary>
    public int NextTurn() => turn++;

    public Vector3 OnLand(float x, float z) => new(x, Height(x, z), z);

    /// <summary>About <paramref name="count"/> places on the land between two values of x, spread along the piece.</summary>
    public IEnumerable<Vector3> Scatter(int count, float fromX, float toX) =>
        Every(count).Select(z => OnLand(Dice.Between(fromX, toX), z + Dice.Around(Length / count * 0.45f))).Where(at => at.Y > -1.2f);

    public void Road() => Lay(2, [-RoadEdge, 0, RoadEdge], (_, _) => 0);

    /// <summary>Land from the road's edge outwards on one side, through the given distances from the centre line.</summary>
    public void Land(int side, int steps, params float[] distances) =>
        Lay(steps, [.. distances.Prepend(RoadEdge).Select(distance => distance * side).Order()], Height);

    public void Sea(float level, params float[] columns)
    {
        foreach (float z in new[] { 0, Length })
        {
            foreach (float x in columns)
            {
                Water.Add(new Vector3(x, level, z), Color.White);
            }
        }
        Water.Sheet(columns.Length, 2);
    }

    private void Lay(int steps, float[] columns, Func<float, float, float> height)
    {
        for (int step = 0; step <= steps; step++)
        {
            float z = Length * step / steps;
            foreach (float x in columns)
            {
                Ground.Add(new Vector3(x, MathF.Abs(x) > RoadEdge ? height(x, z) : 0, z), Color.White, GroundPicture.Uv(x, z));
            }
        }
        Ground.Sheet(columns.Length, steps + 1);
    }
}
