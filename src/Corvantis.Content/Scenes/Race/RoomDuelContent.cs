namespace Corvantis.Content.Scenes;

/// <summary>What the other player of a room may make this game load and spawn: a stage, and one car of the roster.</summary>
public static class RoomDuelContent
{
    public static void Register() => RoomService.Rules = new(
        [.. City.All.Select(city => city.Name)],
        [.. Tables.Cars.Select(car => QV_PlayerCars.TemplateFolder + car.Name)],
        SpawnsPerPlayer: 1);
}
