namespace Corvantis.Game.Garage;

/// <summary>A vinyl's button in the garage.</summary>
public sealed class QV_ModificationVinyl : Component
{
    /// <summary>Places a vinyl on the bonnet, the sides or the roof, or removes the one that is there.</summary>
    public enum VinylTipe { ViniloFrontal, ViniloLateral, ViniloTecho, QuitarFrontal, QuitarLateral, QuitarTecho }
}
