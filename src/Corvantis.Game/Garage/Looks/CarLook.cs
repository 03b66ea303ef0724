namespace Corvantis.Game.Garage;

/// <summary>What one player's car looks like and how far it is upgraded, as the other player's game is told of it.</summary>
/// <remarks>Each is an index into its catalogue, as the garage stores it; a trail or neon of -1 is none.</remarks>
public readonly record struct CarLook(int Level, int Paint, int Wheel, int WheelColour, int Trail, int Neon)
{
    /// <summary>A car fresh from the dealer, without trail or neon: what a look that could not be read counts as.</summary>
    public static CarLook Plain { get; } = new(1, 0, 0, 0, -1, -1);

    public object[] ToValues() => [Level, Paint, Wheel, WheelColour, Trail, Neon];

    /// <summary>The look in what a peer sent; null unless it is exactly six whole numbers.</summary>
    public static CarLook? Read(object[] values) => values is [int level, int paint, int wheel, int colour, int trail, int neon]
        ? new(level, paint, wheel, colour, trail, neon)
        : null;

    /// <summary>The look with every value that lies outside its catalogue taken as absent, so as the plain car's.</summary>
    /// <param name="limits">How many levels, paints, wheels, wheel colours, trails and neons this game has.</param>
    public CarLook Within(CarLook limits) => new(
        Level is >= 1 && Level <= limits.Level ? Level : Plain.Level,
        Paint >= 0 && Paint < limits.Paint ? Paint : Plain.Paint,
        Wheel >= 0 && Wheel < limits.Wheel ? Wheel : Plain.Wheel,
        WheelColour >= 0 && WheelColour < limits.WheelColour ? WheelColour : Plain.WheelColour,
        Trail >= -1 && Trail < limits.Trail ? Trail : Plain.Trail,
        Neon >= -1 && Neon < limits.Neon ? Neon : Plain.Neon);
}
