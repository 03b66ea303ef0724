namespace Corvantis.Engine.Physics;

/// <summary>Delivers a physics event to the listeners beside a collider and beside its rigid body.</summary>
internal static class Listeners
{
    public static void Tell<TListener, TEvent>(Collider collider, TEvent happening, Action<TListener, TEvent> call)
    {
        if (!collider.IsRunning)
        {
            return;
        }

        var body = collider.Body;
        Tell(collider.Object, happening, call);

        // A vehicle's sensors are no part of its body: what enters them has not touched the vehicle.
        if (body is not null && body.Object != collider.Object && !collider.IsTrigger)
        {
            Tell(body.Object, happening, call);
        }
    }

    private static void Tell<TListener, TEvent>(SceneObject target, TEvent happening, Action<TListener, TEvent> call)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            var component = target.Components[i];
            if (!component.IsRunning || component is not TListener listener)
            {
                continue;
            }

            try
            {
                call(listener, happening);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }
}
