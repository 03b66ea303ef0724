using Jitter2.Dynamics;

namespace Corvantis.Engine.Physics;

/// <summary>Turns the solver's contacts into enter, stay and exit calls on both parties.</summary>
internal sealed class CollisionEvents
{
    /// <summary>Colliders this close count as touching, so that sliding along a wall is one collision and not many.</summary>
    private const float Skin = 0.02f;

    private List<Touch> now = [], before = [];

    public void Find(List<RigidBody> bodies)
    {
        (now, before) = (before, now);
        now.Clear();
        foreach (var body in bodies)
        {
            foreach (var arbiter in body.Solved!.Contacts)
            {
                Consider(arbiter);
            }
        }
    }

    public void Raise()
    {
        foreach (var touch in before)
        {
            if (!Holds(now, touch.A, touch.B))
            {
                Tell(touch, static (listener, collision) => listener.OnCollisionExit(collision));
            }
        }

        foreach (var touch in now)
        {
            if (Holds(before, touch.A, touch.B))
            {
                Tell(touch, static (listener, collision) => listener.OnCollisionStay(collision));
            }
            else
            {
                Tell(touch, static (listener, collision) => listener.OnCollisionEnter(collision));
            }
        }
    }

    private void Consider(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        if (Party(arbiter.Body1, data.Key) is not { } a || Party(arbiter.Body2, data.Key) is not { } b || Holds(now, a, b))
        {
            return;
        }

        ReadOnlySpan<ContactData.Contact> contacts = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
        Vector3 offset = default, normal = default;
        var (count, impulse) = (0, 0f);
        for (var i = 0; i < contacts.Length; i++)
        {
            // A contact is marked in the low bits while it holds and in the high bits if this step solved it.
            if ((data.UsageMask & (0x11 << i)) == 0)
            {
                continue;
            }

            count++;
            offset += (Vector3)contacts[i].RelativePosition1;
            normal = contacts[i].Normal;
            impulse += contacts[i].Impulse;
        }

        // The solver also keeps contacts for what is merely about to touch.
        if (count == 0 || (impulse <= 0 && !a.Box.Grown(Holds(before, a, b) ? Skin : 0).Overlaps(b.Box)))
        {
            return;
        }

        var point = a.Box.ClosestPoint((Vector3)arbiter.Body1.Position + offset / count);
        var closing = (b.Body?.VelocityBeforeContacts ?? default) - (a.Body?.VelocityBeforeContacts ?? default);
        now.Add(new Touch(a, b, point, normal, closing));
    }

    private static Collider? Party(Jitter2.Dynamics.RigidBody body, ArbiterKey key)
    {
        foreach (var shape in body.Shapes)
        {
            if (shape.ShapeId == key.Key1 || shape.ShapeId == key.Key2)
            {
                return ((ColliderShape)shape).Collider;
            }
        }

        return null;
    }

    private static bool Holds(List<Touch> touches, Collider a, Collider b)
    {
        foreach (var touch in touches)
        {
            if ((touch.A == a && touch.B == b) || (touch.A == b && touch.B == a))
            {
                return true;
            }
        }

        return false;
    }

    private static void Tell(in Touch touch, Action<ICollisionListener, Collision> call)
    {
        Listeners.Tell(touch.A, new Collision(touch.B, touch.Point, -touch.Normal, touch.Closing), call);
        Listeners.Tell(touch.B, new Collision(touch.A, touch.Point, touch.Normal, -touch.Closing), call);
    }

    /// <summary>The normal points from A to B; the closing velocity is B's as seen from A.</summary>
    private readonly record struct Touch(Collider A, Collider B, Vector3 Point, Vector3 Normal, Vector3 Closing);
}
