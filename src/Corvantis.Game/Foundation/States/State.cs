namespace Corvantis.Game.Foundation;

/// <summary>One phase of an owner's behaviour in a <see cref="StateMachine{T}"/>.</summary>
public abstract class State<T>
{
    public abstract void Enter(T owner);

    public abstract void Execute(T owner);

    public abstract void Exit(T owner);

    public abstract void OnClick(T owner);
}
