namespace Corvantis.Playtest;

/// <summary>
/// What a person makes of one look at the road: a car mostly covered on the screen by a nearer one is not there until it
/// shows (though one seen a moment ago is remembered), and every other car's distance and closing speed are misread by
/// a few percent, the more the farther it is.
/// </summary>
public sealed class Eyesight(int seed)
{
    /// <summary>The share of a car's picture that a nearer one must cover to hide it.</summary>
    public const float Hiding = 0.7f;

    /// <summary>The misreading of a car just ahead, and how much more there is at the edge of sight.</summary>
    public const float NearError = 0.03f;

    public const float FarError = 0.07f;

    /// <summary>Seconds that a car once seen is still thought of when it goes out of sight behind another.</summary>
    private const float Memory = 1.5f;

    // A grid of points across each car's picture, to tell how much of it is covered.
    private const int Samples = 5;

    private readonly RandomSource random = new(seed);
    private readonly Dictionary<QV_TrafficCar, Impression> known = [];
    private readonly List<Rect> pictures = new(64);
    private readonly List<float> depths = new(64);
    private readonly List<int> byDepth = new(64);
    private Impression? rival;
    private double now;

    /// <summary>Takes out of <paramref name="view"/> what the person cannot see, and misreads the rest.</summary>
    /// <param name="sight">How far the driver sees, for the growth of the error with distance.</param>
    public void Read(RoadView view, QV_GamePlayHandler race, float sight)
    {
        now = Time.RealElapsed;
        float ownZ = race.playerHandler.Transform.Position.Z;
        Picture(view, race);
        var obstacles = view.Obstacles;
        int kept = 0;
        for (int index = 0; index < obstacles.Count; index++)
        {
            var obstacle = obstacles[index];
            var impression = Recall(obstacle.Car);
            if (!Covered(index))
            {
                impression = impression with { LastSeen = now, Last = obstacle, OwnZ = ownZ };
            }
            else if (now - impression.LastSeen <= Memory)
            {
                // Thought to be where it was going when it went out of sight, not where it is.
                float gone = (float)(now - impression.LastSeen);
                float along = impression.Last.Centre.Y + (impression.Last.Speed * gone) - (ownZ - impression.OwnZ);
                obstacle = impression.Last with { Centre = impression.Last.Centre with { Y = along } };
            }
            else
            {
                continue;
            }

            Remember(obstacle.Car, impression);
            obstacles[kept++] = Misread(obstacle, impression, view.Velocity.Y, sight);
        }

        obstacles.RemoveRange(kept, obstacles.Count - kept);
    }

    /// <summary>Forgets every car of the last race.</summary>
    public void Forget()
    {
        known.Clear();
        rival = null;
    }

    private Impression Recall(QV_TrafficCar? car)
    {
        Impression? recalled = car is null ? rival : known.TryGetValue(car, out var held) ? held : null;
        if (recalled is { } impression)
        {
            return impression;
        }

        // A car first seen is judged once, and that judgement sticks to it.
        return new(double.NegativeInfinity, default, 0, random.Range(-1f, 1), random.Range(-1f, 1));
    }

    private void Remember(QV_TrafficCar? car, Impression impression)
    {
        if (car is null)
        {
            rival = impression;
        }
        else
        {
            known[car] = impression;
        }
    }

    private static Obstacle Misread(Obstacle obstacle, Impression impression, float ownSpeed, float sight)
    {
        float along = obstacle.Centre.Y;
        float error = NearError + FarError * Scalar.Clamp01(MathF.Abs(along) / sight);
        float closing = (ownSpeed - obstacle.Speed) * (1 + impression.Closing * error);
        return obstacle with
        {
            Centre = obstacle.Centre with { Y = along * (1 + impression.Distance * error) },
            Speed = ownSpeed - closing,
        };
    }

    /// <summary>Where each car is on the screen of the race's camera, and how far from it.</summary>
    private void Picture(RoadView view, QV_GamePlayHandler race)
    {
        pictures.Clear();
        depths.Clear();
        byDepth.Clear();
        var camera = race.carCamera.cam;
        for (int index = 0; index < view.Obstacles.Count; index++)
        {
            var bounds = view.Obstacles[index].Car?.bodyCollider.Bounds ?? race.opponentHandler?.rigidCollider.Bounds;
            var (picture, depth) = bounds is { } box ? OnScreen(camera, box) : (default, -1);
            pictures.Add(picture);
            depths.Add(depth);
            byDepth.Add(index);
        }

        byDepth.Sort((one, other) => depths[one].CompareTo(depths[other]));
    }

    /// <summary>The rectangle that a box fills in the camera's view, or an empty one if any of it is behind the camera.</summary>
    private static (Rect Picture, float Depth) OnScreen(Camera camera, Bounds box)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        float nearest = float.MaxValue;
        for (int corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            var spot = camera.WorldToViewport(point);
            if (spot.Z <= camera.Near)
            {
                return (default, -1);
            }

            (min, max, nearest) = (Vector2.Min(min, spot.AsVector2()), Vector2.Max(max, spot.AsVector2()), MathF.Min(nearest, spot.Z));
        }

        return (Rect.Between(min, max), nearest);
    }

    /// <summary>Whether nearer cars cover most of this one's picture; one beside or behind the camera is always felt.</summary>
    private bool Covered(int index)
    {
        var picture = pictures[index];
        if (depths[index] < 0 || picture.IsEmpty)
        {
            return false;
        }

        int covered = 0;
        for (int row = 0; row < Samples; row++)
        {
            for (int column = 0; column < Samples; column++)
            {
                var point = picture.Min + picture.Size * new Vector2((column + 0.5f) / Samples, (row + 0.5f) / Samples);
                covered += CoveredByNearer(index, point) ? 1 : 0;
            }
        }

        return covered >= Hiding * Samples * Samples;
    }

    private bool CoveredByNearer(int index, Vector2 point)
    {
        foreach (var other in byDepth)
        {
            if (depths[other] >= depths[index])
            {
                return false;
            }

            if (depths[other] >= 0 && pictures[other].Contains(point))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>When and how a car was last in sight (and the driver's own place then), and how its distance and closing
    /// speed are misjudged, from -1 to 1.</summary>
    private readonly record struct Impression(double LastSeen, Obstacle Last, float OwnZ, float Distance, float Closing);
}
