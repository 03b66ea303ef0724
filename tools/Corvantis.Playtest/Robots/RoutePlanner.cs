namespace Corvantis.Playtest;

/// <summary>Finds the cheapest way through the traffic of the next seconds, on a grid of time, position and sideways speed.</summary>
public sealed class RoutePlanner
{
    /// <summary>Seconds between the points of a route.</summary>
    public const float Step = 0.16f;

    private const int Steps = 20;
    private const float CellWidth = 0.25f;
    private const int HalfCells = 23;
    private const int Cells = 2 * HalfCells + 1;

    // Sideways speed is in cells a step, and changes by at most one a step: well within what the slowest car can do.
    private const int MaxSlide = 4;
    private const int Slides = 2 * MaxSlide + 1;

    private const float CrashCost = 400;
    private const float TightCost = 14;
    private const float SafeGap = 0.15f;
    private const float EasyGap = 0.7f;
    private const float SteerCost = 0.35f;
    private const float EdgeCost = 0.012f;
    private const float PickupWorth = 240;

    // Later dangers are less certain, and there will be new plans before they come.
    private const float Discount = 0.93f;

    // A row of cells, rounded up to whole vectors: the planner weighs a few million moves a second.
    private static readonly int Row = (Cells + Vector<float>.Count - 1) / Vector<float>.Count * Vector<float>.Count;

    // Flat: cost[step, cell], toGo[step, slide, cell] and choice[step, slide, cell].
    private readonly float[] cost = new float[Steps * Row];
    private readonly float[] toGo = new float[(Steps + 1) * Slides * Row];
    private readonly sbyte[] choice = new sbyte[Steps * Slides * Row];

    // For one step and each sideways speed to come: half the two cells' cost, the price of a clamp, and what follows.
    private readonly float[] halfCost = new float[Slides * Row];
    private readonly float[] clamped = new float[Slides * Row];
    private readonly float[] after = new float[Slides * Row];
    private readonly float[] lowest = new float[Row];
    private readonly int[] lowestSlide = new int[Row];

    /// <summary>Plans at one pace, fills <paramref name="route"/> with an x for each step, and returns the route's cost.</summary>
    public float Plan(RoadView view, Pace pace, float topSpeed, Span<float> route)
    {
        Survey(view, pace, topSpeed);
        for (var step = Steps - 1; step >= 0; step--)
        {
            Solve(step);
        }

        var cell = Math.Clamp((int)MathF.Round(view.X / CellWidth), -HalfCells, HalfCells) + HalfCells;
        var slide = Math.Clamp((int)MathF.Round(view.Velocity.X * Step / CellWidth), -MaxSlide, MaxSlide);
        var total = toGo[((slide + MaxSlide) * Row) + cell];
        for (var step = 0; step < route.Length; step++)
        {
            slide = choice[(((step * Slides) + slide + MaxSlide) * Row) + cell];
            cell = Math.Clamp(cell + slide, 0, Cells - 1);
            route[step] = XOf(cell);
        }

        return total;
    }

    /// <summary>About the most that pickups and near misses can take off a route's cost.</summary>
    public static float BestReward(RoadView view) => view.Pickups.Count > 0 ? PickupWorth : 20;

    private static float XOf(int cell) => (cell - HalfCells) * CellWidth;

    /// <summary>Prices every cell of every step.</summary>
    private void Survey(RoadView view, Pace pace, float topSpeed)
    {
        var (speed, z) = (view.Velocity.Y, 0f);
        for (var step = 0; step < Steps; step++)
        {
            var time = step * Step;
            speed = pace.Advance(speed, topSpeed, time, Step);
            var nextZ = z + speed * Step;
            var row = cost.AsSpan(step * Row, Cells);
            for (var cell = 0; cell < Cells; cell++)
            {
                row[cell] = EdgeCost * XOf(cell) * XOf(cell);
            }

            foreach (var obstacle in view.Obstacles)
            {
                var before = obstacle.Centre.Y + obstacle.Speed * time - z;
                var after = obstacle.Centre.Y + obstacle.Speed * (time + Step) - nextZ;
                PriceObstacle(step, obstacle, view.Half, before, after);
            }

            foreach (var pickup in view.Pickups)
            {
                if (pickup.Y > z && pickup.Y <= nextZ)
                {
                    PricePickup(step, pickup.X);
                }
            }

            z = nextZ;
        }
    }

    private void PriceObstacle(int step, in Obstacle obstacle, Vector2 ownHalf, float before, float after)
    {
        var time = (step + 1) * Step;
        var reach = obstacle.Half.Y + ownHalf.Y + 1 + time + MathF.Abs(after - before) * 0.4f;
        if (MathF.Min(before, after) > reach || MathF.Max(before, after) < -(obstacle.Half.Y + ownHalf.Y + 0.5f))
        {
            return;
        }

        // A car that is changing lanes may give up half way, so it counts as being anywhere along its way.
        var drift = Scalar.Clamp(obstacle.Drift, -0.2f - 1.9f * time, 0.2f + 1.9f * time);
        var centre = obstacle.Centre.X + drift / 2;
        var halfWidth = obstacle.Half.X + MathF.Abs(drift) / 2;
        var worth = before > 0 && after <= 0 && MathF.Abs(drift) < 0.3f ? obstacle.Worth : 0;
        var row = cost.AsSpan(step * Row, Cells);
        for (var cell = 0; cell < Cells; cell++)
        {
            var fromSide = MathF.Abs(XOf(cell) - centre) - halfWidth;
            var gap = fromSide - ownHalf.X;
            row[cell] += gap < SafeGap
                ? CrashCost * (1 + 0.5f * (SafeGap - gap))
                : TightCost * Scalar.InverseLerp(EasyGap, SafeGap, gap) - worth * Scalar.InverseLerp(2.35f, 1.95f, fromSide);
        }
    }

    private void PricePickup(int step, float x)
    {
        var row = cost.AsSpan(step * Row, Cells);
        for (var cell = 0; cell < Cells; cell++)
        {
            row[cell] -= PickupWorth * Scalar.InverseLerp(1.6f, 0.4f, MathF.Abs(XOf(cell) - x));
        }
    }

    /// <summary>The best move from every state of one step, given the costs from the next step on.</summary>
    private void Solve(int step)
    {
        ReadOnlySpan<float> costs = cost.AsSpan(step * Row, Row);
        ReadOnlySpan<float> later = toGo.AsSpan((step + 1) * Slides * Row, Slides * Row);
        for (var next = -MaxSlide; next <= MaxSlide; next++)
        {
            var row = (next + MaxSlide) * Row;
            for (var cell = 0; cell < Cells; cell++)
            {
                var to = Math.Clamp(cell + next, 0, Cells - 1);
                halfCost[row + cell] = (costs[cell] + costs[to]) / 2;
                clamped[row + cell] = to == cell + next ? 0 : CrashCost / 8;
                after[row + cell] = Discount * later[row + to];
            }
        }

        // The same sums as one move at a time, in the same order, a vector of cells at once.
        var width = Vector<float>.Count;
        for (var slide = -MaxSlide; slide <= MaxSlide; slide++)
        {
            var best = toGo.AsSpan(((step * Slides) + slide + MaxSlide) * Row, Row);
            var chosen = choice.AsSpan(((step * Slides) + slide + MaxSlide) * Row, Row);
            for (var cell = 0; cell < Row; cell += width)
            {
                var (least, leastSlide) = (new Vector<float>(float.MaxValue), Vector<int>.Zero);
                for (var next = Math.Max(slide - 1, -MaxSlide); next <= Math.Min(slide + 1, MaxSlide); next++)
                {
                    var at = ((next + MaxSlide) * Row) + cell;
                    var total = new Vector<float>(halfCost.AsSpan(at)) + new Vector<float>(next == slide ? 0 : SteerCost)
                        + new Vector<float>(clamped.AsSpan(at))
                        + new Vector<float>(after.AsSpan(at));
                    var lower = Vector.LessThan(total, least);
                    least = Vector.ConditionalSelect(lower, total, least);
                    leastSlide = Vector.ConditionalSelect(lower, new Vector<int>(next), leastSlide);
                }

                least.CopyTo(lowest.AsSpan(cell));
                leastSlide.CopyTo(lowestSlide.AsSpan(cell));
            }

            lowest.AsSpan(0, Cells).CopyTo(best);
            for (var cell = 0; cell < Cells; cell++)
            {
                chosen[cell] = (sbyte)lowestSlide[cell];
            }
        }
    }
}
