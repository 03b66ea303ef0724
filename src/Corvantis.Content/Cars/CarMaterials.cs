namespace Corvantis.Content.Cars;

/// <summary>The materials that vehicles are drawn with.</summary>
internal static class CarMaterials
{
    /// <summary>For what has no paint, such as the wheels of the traffic.</summary>
    public static Material Plain => Assets.Shared("Cars/Plain", () => new Material("Car"));

    public static Material Glass =>
        Assets.Shared("Cars/Glass", () => new Material("Car") { Blend = Blend.Alpha, ["_Clarity"] = .5f });

    public static Material Shadow => Assets.Shared("Cars/Shadow", () => Ground("CarShadow"));

    public static Material Ground(string shader) => new(shader) { Blend = Blend.Alpha, Queue = Material.BlendedQueue - 50 };

    public static Material Glow(LampKind kind) => new("CarGlow")
    {
        Blend = Blend.Additive,
        DoubleSided = true,
        Color = Color.Hex(kind switch
        {
            LampKind.Head => 0xE8F0FFu,
            LampKind.Brake => 0xFF3420,
            LampKind.Indicator => 0xFFA018,
            _ => 0xFFFFFF,
        }),
    };
}
