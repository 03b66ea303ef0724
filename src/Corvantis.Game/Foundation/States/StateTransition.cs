namespace Corvantis.Game.Foundation;

/// <summary>A rule that leaves a state when its condition holds: for another state or, with none and goBack, the previous one.</summary>
public sealed class StateTransition<T>(State<T> fromState, State<T>? toState, Func<T, bool> condition, bool goBack = false)
{
    public readonly State<T> currentState = fromState;
    public readonly Func<T, bool> condition = condition;
    public readonly State<T>? newState = toState;
    public readonly bool goBack = goBack;
}
