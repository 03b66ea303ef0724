namespace Corvantis.Engine.Ui;

/// <summary>Actions that run in the order they were added. Changes made while they run count from the next time.</summary>
public sealed class ActionList
{
    private Action? actions;

    public int Count => actions?.GetInvocationList().Length ?? 0;

    public void Add(Action action) => actions += action;

    public void Remove(Action action) => actions -= action;

    public void Clear() => actions = null;

    public void Invoke() => actions?.Invoke();
}
