namespace Corvantis.Engine.Scenes;

public sealed partial class World
{
    private readonly List<Component> foregroundComponents = [];

    /// <summary>
    /// While set, only this object's tree is updated and heard, as if another program had come to the front. Whatever the time scale,
    /// game time, physics, routines and scene loads stand still. A change takes effect with the next frame.
    /// </summary>
    public SceneObject? Foreground { get => field.OrNull(); set; }

    /// <summary>Whether an object stands still behind the <see cref="Foreground"/>.</summary>
    internal bool IsInBackground(SceneObject subject) => Foreground is { } front && !subject.Transform.IsWithin(front.Transform);

    private void StepForeground(SceneObject front, float realSeconds)
    {
        Clock.BeginStillFrame(realSeconds);
        Input.BeginFrame();
        RunSystems(system => system.BeginFrame());

        foregroundComponents.Clear();
        front.CollectInChildren(foregroundComponents);
        foregroundComponents.ForEach(component => component.StartIfDue(Ticks));
        CallForeground(Callback.Update);
        CallForeground(Callback.LateUpdate);

        RunSystems(system => system.BeforeDraw());
        FindService<IRenderer>()?.DrawFrame();
    }

    private void CallForeground(Callback callback)
    {
        foreach (var component in foregroundComponents)
        {
            if (component.IsRunning)
            {
                component.Call(callback);
            }
        }
    }
}
