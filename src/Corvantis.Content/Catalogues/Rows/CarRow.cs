namespace Corvantis.Content.Catalogues;

/// <summary>What a car's price is counted in.</summary>
public enum Payment { Cash, Gold, Videos }

/// <summary>An entry of cars.json. The plain figures are those of car level 1, the Max ones those of the top car level.</summary>
public sealed record CarRow(
    string Name, int BuyingLevel, Payment Payment, int Price,
    float Speed, float MaxSpeed, float Handling, float MaxHandling, float Braking, float MaxBraking, float Nitro) : ITableRow
{
    public const int TopLevel = 10;

    public IEnumerable<(bool Holds, string Otherwise)> Rules() =>
    [
        (Name.Length > 0, "the name is empty"),
        (BuyingLevel is >= 1 and <= DatosPerfil.TopLevel, "no player level is the buying level"),
        (Price >= (Payment == Payment.Cash ? 0 : 1), "the price is too low"),
        (Speed > 0 && Speed < MaxSpeed && MaxSpeed <= 350, "the speed must rise with the car level and fit its bar (350)"),
        (Handling > 0 && Handling < MaxHandling && MaxHandling <= 5.5f, "the handling must rise, and past 5.5 the car spins"),
        (Braking > 0 && Braking < MaxBraking && MaxBraking <= 10, "the braking must rise with the car level and fit its bar (10)"),
        (Nitro is > 0 and <= 100, "the nitro must fit the tank (100)"),
    ];
}
