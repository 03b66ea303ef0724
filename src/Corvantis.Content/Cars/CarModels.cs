/*
 * Gathers the finished models of the design classes into two fixed lists. A player car's place,
 * counted from one, matches its number plate: Pipit is first with CV 01, Nebli eleventh with CV
 * 11, so reordering means changing plates too.
 */
namespace Corvantis.Content.Cars;

/// <summary>Every vehicle in the game.</summary>
public static class CarModels
{
    /// <summary>In roster order.</summary>
    public static IReadOnlyList<CarModel> Player { get; } =
    [
        Hatchbacks.Pipit, Saloons.Tordo, Coupes.Zorzal, MuscleCars.Grajo, Hatchbacks.Alondra,
        Saloons.Garza, Saloons.Milvo, Coupes.Azor, MuscleCars.Buitre, GrandTourers.Vencejo,
        GrandTourers.Nebli, Supercars.Alcotan, Supercars.Harpia, Hypercars.Halcyra, Hypercars.Corvus,
    ];

    public static IReadOnlyList<CarModel> Traffic { get; } =
    [
        TrafficCars.Compact, TrafficCars.Saloon, TrafficCars.Taxi, TrafficCars.Estate,
        WorkVehicles.Van, WorkVehicles.Pickup, WorkVehicles.Bus, WorkVehicles.Lorry,
    ];
}
