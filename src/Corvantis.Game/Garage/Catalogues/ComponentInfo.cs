namespace Corvantis.Game.Garage;

/// <summary>Gives a garage piece its way to the garage's controller.</summary>
public sealed class ComponentInfo : Component
{
    public QV_ModHandler? modHandler => QV_ModHandler.Instantiated ? QV_ModHandler.Instance : null;
}
