namespace Corvantis.Game.Foundation;

/// <summary>Drives an owner through states by ordered transitions. The first state is not entered by the machine.</summary>
public sealed class StateMachine<T>(T owner, State<T>? currentState, State<T>? previousState = null, State<T>? globalState = null)
{
    private readonly List<StateTransition<T>> transitions = [];

    public State<T>? CurrentState() => currentState;

    public State<T>? PreviousState() => previousState;

    public State<T>? GlobalState() => globalState;

    public bool IsInState(State<T>? state) => currentState?.Equals(state) ?? false;

    public void AddTransition(StateTransition<T> transition) => transitions.Add(transition);

    /// <summary>Every condition is asked, and the walk goes on after a change, so that changes can chain in one update.</summary>
    public void DoUpdate()
    {
        globalState?.Execute(owner);
        currentState?.Execute(owner);
        foreach (var rule in transitions)
        {
            if (rule.condition(owner) && ReferenceEquals(rule.currentState, currentState) && (rule.newState is not null || rule.goBack))
            {
                ChangeState(rule.newState ?? previousState);
            }
        }
    }

    public void ChangeState(State<T>? nextState)
    {
        previousState = currentState;
        currentState?.Exit(owner);
        currentState = nextState;
        nextState?.Enter(owner);
    }

    public void RevertToPreviousState() => ChangeState(previousState);
}
