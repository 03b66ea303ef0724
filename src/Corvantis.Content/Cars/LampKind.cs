namespace Corvantis.Content.Cars;

/// <summary>The circuits that light a vehicle's lenses.</summary>
internal enum LampKind
{
    Head,
    Brake,
    Reverse,
    Indicator,
}
