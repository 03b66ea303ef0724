/*
 * Edits a spline's control points while keeping its joints in their modes. Points at indices
 * divisible by 3 are joints, the points beside them are their handles, and modes has one entry for
 * each joint. SetControlPoint, SetControlPointMode and AddCurve write their change first and then
 * call EnforceMode, which realigns one handle. With Loop on, the first and last joints are kept at
 * one position and in one mode.
 */
namespace Corvantis.Game.Foundation;

public sealed partial class BezierSpline
{
    /// <summary>Whether the last joint is tied to the first.</summary>
    public bool Loop
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                modes[^1] = modes[0];
                // The joint moves by zero here; the call is made to put the last joint on the
                // first and to enforce the shared mode across the seam.
                SetControlPoint(0, points[0]);
            }
        }
    }

    public Vector3 GetControlPoint(int index) => points[index];

    /// <summary>Moves a control point, in local space. A joint takes its handles along.</summary>
    public void SetControlPoint(int index, Vector3 point)
    {
        if (index % 3 == 0)
        {
            var delta = point - points[index];
            bool atSeam = Loop && (index == 0 || index == points.Length - 1);
            if (atSeam || index > 0)
            {
                points[HandleBefore(index)] += delta;
            }

            if (atSeam || index + 1 < points.Length)
            {
                points[HandleAfter(index)] += delta;
            }

            if (atSeam)
            {
                points[0] = points[^1] = point;
            }
        }

        points[index] = point;
        EnforceMode(index);
    }

    public BezierControlPointMode GetControlPointMode(int index) => modes[JointOf(index)];

    public void SetControlPointMode(int index, BezierControlPointMode mode)
    {
        modes[JointOf(index)] = mode;
        if (Loop && IsEnd(JointOf(index)))
        {
            modes[0] = modes[^1] = mode;
        }

        EnforceMode(index);
    }

    public void AddCurve()
    {
        var last = points[^1];
        points = [.. points, last + Vector3.UnitX, last + 2 * Vector3.UnitX, last + 3 * Vector3.UnitX];
        modes = [.. modes, modes[^1]];
        // This is the old end joint, which now has a handle on both sides: growing from 4 points
        // to 7, it is index 3.
        EnforceMode(points.Length - 4);
        if (Loop)
        {
            (points[^1], modes[^1]) = (points[0], modes[0]);
            EnforceMode(0);
        }
    }

    /// <summary>
    /// A joint and its two handles get the same number: 2, 3 and 4 all give 1.
    /// </summary>
    private static int JointOf(int index) => (index + 1) / 3;

    private bool IsEnd(int joint) => joint == 0 || joint == modes.Length - 1;

    private int HandleBefore(int index) => index > 0 ? index - 1 : points.Length - 2;

    private int HandleAfter(int index) => index + 1 < points.Length ? index + 1 : 1;

    /// <summary>The handle on the side that was moved stays, and the other one follows it.</summary>
    private void EnforceMode(int index)
    {
        int joint = JointOf(index);
        if (modes[joint] == BezierControlPointMode.Free || (!Loop && IsEnd(joint)))
        {
            return;
        }

        int middle = 3 * joint;
        // For the joint at 3, index 4 keeps handle 4 and moves 2; index 2 or 3 keeps 2 and moves
        // 4.
        var (kept, follower) = index <= middle ? (HandleBefore(middle), HandleAfter(middle)) : (HandleAfter(middle), HandleBefore(middle));
        var tangent = points[middle] - points[kept];
        if (modes[joint] == BezierControlPointMode.Aligned)
        {
            // Aligned takes only the direction from the kept handle and leaves the follower at its
            // own distance; Mirrored copies the length too.
            tangent = tangent.Normalized * Vector3.Distance(points[middle], points[follower]);
        }

        points[follower] = points[middle] + tangent;
    }
}
