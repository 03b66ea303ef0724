/*
 * Finds the running components of an object that implement a handler interface, and calls them.
 * Down, Up and Click are fixed forms of Send, shared by the pointer tracker and key bindings, so
 * both press an element alike. Nearest climbs the parents to choose a target; Send then delivers
 * to that one object and does not climb.
 */
namespace Corvantis.Engine.Ui;

/// <summary>Delivers pointer events to the running handlers of one object.</summary>
public static class PointerDispatch
{
    public static void Down(SceneObject? target, PointerEvent pointer) =>
        Send<IPointerDown>(target, pointer, (to, e) => to.OnPointerDown(e));

    public static void Up(SceneObject? target, PointerEvent pointer) =>
        Send<IPointerUp>(target, pointer, (to, e) => to.OnPointerUp(e));

    public static void Click(SceneObject? target, PointerEvent pointer) =>
        Send<IPointerClick>(target, pointer, (to, e) => to.OnPointerClick(e));

    /// <summary>The object or its nearest ancestor with a running handler of that kind.</summary>
    internal static SceneObject? Nearest<T>(SceneObject? from)
    {
        while (from is not null && Running<T>(from) is null)
        {
            from = from.Parent;
        }

        return from;
    }

    internal static T? Running<T>(SceneObject target)
    {
        for (int i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is { IsRunning: true } and T handler)
            {
                return handler;
            }
        }

        return default;
    }

    internal static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> deliver)
    {
        for (int i = 0; target is not null && i < target.Components.Count; i++)
        {
            // IsRunning is tested just before each delivery, so a component that an earlier
            // handler stopped is passed over.
            if (target.Components[i] is { IsRunning: true } component and T handler)
            {
                // An exception is logged against its component, and the handlers after it still
                // get the event.
                try
                {
                    deliver(handler, pointer);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception, component);
                }
            }
        }
    }
}
