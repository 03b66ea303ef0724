namespace Corvantis.Content.Cars;

/// <summary>Registers the player's cars and everything they can wear.</summary>
public static class CarContent
{
    public static void Register()
    {
        CarLooks.Register();
        PlayerCars.Register();
    }
}
