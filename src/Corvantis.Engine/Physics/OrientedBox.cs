namespace Corvantis.Engine.Physics;

/// <summary>A box placed in the world: the one shape that casts, overlaps and triggers work on.</summary>
internal readonly struct OrientedBox
{
    private const float Parallel = 1e-6f;

    public readonly Vector3 Center, Half, Right, Up, Forward;
    public readonly Quaternion Rotation;

    /// <summary>Half the size of the upright box that encloses this one.</summary>
    public readonly Vector3 Reach;

    public OrientedBox(Vector3 center, Vector3 half, Quaternion rotation)
    {
        (Center, Half, Rotation) = (center, half, rotation);
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        Reach = Vector3.Abs(Right) * half.X + Vector3.Abs(Up) * half.Y + Vector3.Abs(Forward) * half.Z;
    }

    public Vector3 ClosestPoint(Vector3 point)
    {
        var offset = point - Center;
        var local = new Vector3(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up), Vector3.Dot(offset, Forward));
        local = Vector3.Clamp(local, -Half, Half);
        return Center + Right * local.X + Up * local.Y + Forward * local.Z;
    }

    public OrientedBox Grown(float margin) => new(Center, Half + new Vector3(margin), Rotation);

    /// <summary>Whether the boxes share any point: the test of <see cref="Sweep"/> for a box that stays where it is.</summary>
    public bool Overlaps(in OrientedBox other)
    {
        var between = other.Center - Center;
        if (Vector3.GreaterThanAny(Vector3.Abs(between), Reach + other.Reach))
        {
            return false;
        }

        // Two upright boxes, such as a car's sensors over the road bed: every axis below repeats the test above, exactly.
        if (Rotation == Quaternion.Identity && other.Rotation == Quaternion.Identity)
        {
            return true;
        }

        ReadOnlySpan<Vector3> mine = [Right, Up, Forward];
        ReadOnlySpan<Vector3> theirs = [other.Right, other.Up, other.Forward];
        for (var i = 0; i < 15; i++)
        {
            var axis = i < 3 ? theirs[i] : i < 6 ? mine[i - 3] : Vector3.Cross(mine[i % 3], theirs[i / 3 - 2]);
            if (!(axis.LengthSquared() < Parallel) && MathF.Abs(Vector3.Dot(between, axis)) > Shadow(axis) + other.Shadow(axis))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Moves this box along a line and finds where it first meets another; negative if they overlap already.</summary>
    public bool Sweep(Vector3 direction, float length, in OrientedBox other, out float distance, out Vector3 normal)
    {
        distance = float.NegativeInfinity;
        normal = -direction;

        var halfPath = direction * (length / 2);
        if (Vector3.GreaterThanAny(Vector3.Abs(other.Center - Center - halfPath), Reach + other.Reach + Vector3.Abs(halfPath)))
        {
            return false;
        }

        // Two boxes touch while their shadows overlap on every face normal and every cross product of edges.
        ReadOnlySpan<Vector3> mine = [Right, Up, Forward];
        ReadOnlySpan<Vector3> theirs = [other.Right, other.Up, other.Forward];
        var leave = length;
        for (var i = 0; i < 15; i++)
        {
            var axis = i < 3 ? theirs[i] : i < 6 ? mine[i - 3] : Vector3.Cross(mine[i % 3], theirs[i / 3 - 2]);
            if (axis.LengthSquared() < Parallel)
            {
                continue;
            }

            var room = Shadow(axis) + other.Shadow(axis);
            var gap = Vector3.Dot(other.Center - Center, axis);
            var pace = Vector3.Dot(direction, axis);
            if (MathF.Abs(pace) < Parallel)
            {
                if (MathF.Abs(gap) > room)
                {
                    return false;
                }

                continue;
            }

            var enter = gap / pace - room / MathF.Abs(pace);
            leave = MathF.Min(leave, gap / pace + room / MathF.Abs(pace));
            if (enter > distance)
            {
                (distance, normal) = (enter, Vector3.Normalize(axis) * -MathF.Sign(pace));
            }

            if (distance > leave || leave < 0)
            {
                return false;
            }
        }

        return true;
    }

    private float Shadow(Vector3 axis) =>
        MathF.Abs(Vector3.Dot(axis, Right)) * Half.X
        + MathF.Abs(Vector3.Dot(axis, Up)) * Half.Y
        + MathF.Abs(Vector3.Dot(axis, Forward)) * Half.Z;
}
