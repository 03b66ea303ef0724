namespace Corvantis.Engine.Scenes;

public abstract partial class Component
{
    /// <summary>The rectangle of the interface element that this component is on.</summary>
    public RectTransform RectTransform =>
        Transform as RectTransform ?? throw new InvalidOperationException($"{this} needs an interface element.");
}
