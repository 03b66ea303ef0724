using static Corvantis.Game.Race.TrafficCarSideTrigger.side;

namespace Corvantis.Game.Race;

// Lane changes, and the three boxes through which the car knows what is ahead of it and beside it.
public sealed partial class QV_TrafficCar
{
    private const float SteeringDegrees = 5;

    /// <summary>The car straightens this far before the new lane's centre, and drifts the rest of the way.</summary>
    private const float ArrivalMargin = 1.5f;

    /// <summary>Traffic changes lanes of its own accord only where a driver is near enough to mind.</summary>
    private const float AudienceDistance = 50;

    public enum ChangingLines { Straight, Right, Left }

    public ChangingLines changingLines;
    public BoxCollider triggerCollider = null!;
    public BoxCollider leftTrigger = null!;
    public BoxCollider rightTrigger = null!;

    private Quaternion steeringAngle = Quaternion.Identity;

    private static LayerMask Traffic => QV_VelkorProperties.Instance.trafficCarsLayer;

    /// <summary>Whether a collider is the body of a traffic car.</summary>
    public static bool IsTraffic(Collider collider) => !collider.IsTrigger && Traffic.Contains(collider.Object.Layer);

    /// <summary>Moves over if there is room, to the right for choice.</summary>
    public void ChangeLines()
    {
        if (changingLines != ChangingLines.Straight || !HasAudience())
        {
            return;
        }

        var choice = !CheckCollision(rightTrigger) ? ChangingLines.Right
            : !CheckCollision(leftTrigger) ? ChangingLines.Left
            : ChangingLines.Straight;
        if (choice == ChangingLines.Straight)
        {
            return;
        }

        if (RoomService.InRoom && pool.Leads)
        {
            CallRemote("ChangeLine", CallTarget.Others, (int)choice);
        }

        ChangeLines(choice);
    }

    public void ChangeLines(ChangingLines newLine)
    {
        if (changingLines == ChangingLines.Straight && newLine != ChangingLines.Straight && HasRoom(newLine))
        {
            changingLines = newLine;
        }
    }

    public void ChangeLine(ChangingLines newLine) => ChangeLines(newLine);

    /// <summary>Whether a traffic car is in one of the side boxes.</summary>
    public bool CheckCollision(BoxCollider col) =>
        Casts.CheckBox(col.Transform.TransformPoint(col.Center), col.Size / 2, col.Transform.Rotation, Traffic, Triggers.Ignore);

    private bool HasAudience()
    {
        float z = Transform.Position.Z;
        return MathF.Min(MathF.Abs(pool.head.Position.Z - z), MathF.Abs(pool.tail.Position.Z - z)) <= AudienceDistance;
    }

    private bool HasRoom(ChangingLines side) => side == ChangingLines.Left
        ? currentLine > 0 && !CheckCollision(leftTrigger)
        : currentLine < pool.lines.Length - 1 && !CheckCollision(rightTrigger);

    private void Steer()
    {
        if (changingLines == ChangingLines.Straight)
        {
            steeringAngle = Quaternion.Identity;
            return;
        }

        int side = changingLines == ChangingLines.Left ? -1 : 1;
        if (!HasRoom(changingLines))
        {
            changingLines = ChangingLines.Straight;
        }
        else if ((pool.LaneX(currentLine + side) - Transform.Position.X) * side <= ArrivalMargin)
        {
            currentLine += side;
            (signalsOn, changingLines) = (SignalsOn.Off, ChangingLines.Straight);
        }
        else
        {
            steeringAngle = Quaternion.Euler(0, side * SteeringDegrees, 0);
            signalsOn = side < 0 ? SignalsOn.Left : SignalsOn.Right;
        }
    }

    private void BuildBoxes()
    {
        var centre = Transform.InverseTransformPoint(bodyCollider.Bounds.Center);
        triggerCollider = AddBox("TriggerVolume", centre, new TrafficCarFrontTrigger());
        leftTrigger = AddBox("Left trigger", centre + new Vector3(-3, 0, -8), new TrafficCarSideTrigger { _side = left });
        rightTrigger = AddBox("Right trigger", centre + new Vector3(3, 0, -8), new TrafficCarSideTrigger { _side = right });
        Object.SetLayerRecursively(BitOperations.TrailingZeroCount(Traffic.Bits));
        triggerCollider.Object.Layer = RaceLayers.TrafficCarVolume;
    }

    /// <summary>A box four cars long that starts at the tail of a car standing at <paramref name="position"/>.</summary>
    private BoxCollider AddBox(string name, Vector3 position, Component listener)
    {
        var (size, centre) = (bodyCollider.Size, bodyCollider.Center);
        var box = new BoxCollider
        {
            IsTrigger = true,
            Size = size * new Vector3(1.25f, 20, 4),
            Center = new(centre.X, 0, centre.Z + 1.5f * size.Z),
        };
        var holder = new SceneObject(name) { box, listener };
        holder.Transform.LocalPosition = position;
        Object.Add(holder);
        return box;
    }
}
