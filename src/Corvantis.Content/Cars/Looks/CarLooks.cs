/*
 * Holds the colours a car can wear and the meshes of its wheels, and registers the assets built
 * from them. Register hands each asset path a factory, and two of those factories read another
 * asset through its Instance: the wheels take a material from the wheel colour list, and the paint
 * dictionary takes the materials of the paint box. The lists are read by position, so reordering
 * one changes what a given index means.
 */
namespace Corvantis.Content.Cars;

/// <summary>Everything a car can wear, in catalogue order.</summary>
public static class CarLooks
{
    /// <summary>Orange, white, black, green, red, blue, yellow, cyan, magenta, pink.</summary>
    public static IReadOnlyList<Color> Paints { get; } =
        Colours(0xFF7410, 0xEDEFF3, 0x1C1E24, 0x2CB434, 0xD8101C, 0x1450E0, 0xFFC812, 0x12C4E4, 0xB418C4, 0xFF78B0);

    /// <summary>Silver, graphite, gold, bronze, white, red, blue, lime.</summary>
    public static IReadOnlyList<Color> WheelColours { get; } =
        Colours(0xCCD2DC, 0x585C68, 0xF4C238, 0xA86434, 0xFFFFFF, 0xE41C24, 0x2068F0, 0x9CEC1C);

    /// <summary>Blue, red, green, violet, amber, ice.</summary>
    public static IReadOnlyList<Color> Neons { get; } = Colours(0x0078FF, 0xFF1428, 0x20FF48, 0xB030FF, 0xFFA010, 0xB8F4FF);

    /// <summary>
    /// Follows the order of WheelStyles.All, because Wheel pairs a style's name with the mesh at
    /// the same index.
    /// </summary>
    internal static IReadOnlyList<Mesh> WheelMeshes { get; } = [.. WheelStyles.All.Select(style => new Mesh(
        () => new SkinMesher { Openness = _ => .9f }.Add(style.Make(new(CarDetail.Full)).Skin, Matrix4x4.Identity).Builder.ToData(),
        Bounds.Around(Vector3.Zero, new(1, 2, 2))))];

    public static void Register()
    {
        Assets.Register(MaterialsBox.AssetPath, () => new MaterialsBox { materials = [.. Paints.Select(Paint)] });
        Assets.Register(ListaColoresRuedas.AssetPath, () => new ListaColoresRuedas
        {
            materiales = [.. WheelColours.Select(colour => new Material("Car") { Color = colour })],
        });
        Assets.Register(QV_Wheels.AssetPath,
            () => new QV_Wheels { wheels = [.. WheelStyles.All.Select((style, i) => Wheel(style.Name, i))] });
        Assets.Register(ListaVinilos.AssetPath, () => new ListaVinilos { vinilos = [.. Vinyls.All] });
        Assets.Register(TrailList.AssetPath,
            () => new TrailList { trails = [.. ExhaustTrails.All.Select(trail => trail.ToTrail())] });
        Assets.Register(Neon.AssetPath,
            () => new Neon { col = [.. Neons], mat = NeonMaterial(Neons[0]), sombra = CarMaterials.Shadow });

        // One paint serves the garage and the road: the shader takes its reflections from the scene.
        Assets.Register(DiccionarioMateriales.AssetPath, () => new DiccionarioMateriales
        {
            materiales = [.. MaterialsBox.Instance!.materials.Select(paint => new ParMateriales(paint, paint))],
        });
    }

    internal static Material NeonMaterial(Color colour)
    {
        var material = CarMaterials.Ground("CarNeon");
        material.Set("_TintColor", colour);
        return material;
    }

    /// <summary>
    /// All paints are given the same VinylSheet.Texture, so a change of paint needs no new vinyl
    /// picture.
    /// </summary>
    private static Material Paint(Color colour) => new("Car") { Color = colour, ["_Vinyls"] = VinylSheet.Texture };

    private static QV_Wheels.Wheels Wheel(string name, int index)
    {
        // Read from the registered list rather than made anew, so the wheels start with the list's
        // own first material. Whatever colour stands first in WheelColours becomes the default.
        var silver = ListaColoresRuedas.Instance!.materiales[0];
        return new(new Template(name, () => new() { new MeshRenderer(WheelMeshes[index], silver) }), silver);
    }

    private static Color[] Colours(params uint[] rgb) => Array.ConvertAll(rgb, value => Color.Hex(value));
}
