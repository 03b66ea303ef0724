namespace Corvantis.Content.Cars;

/// <summary>A pair of flashing lamps, one red and one blue, that can be mounted on a car.</summary>
public static class Siren
{
    private static readonly Mesh Lens = Mesh.Built(mesh =>
    {
        mesh.Surface = Vector4.UnitX;
        mesh.Box(new(0, 0, .12f), new(.2f, .05f, .24f));
        LampMesher.AddHalo(mesh, new(0, 0, .24f), radius: .45f);
    });

    public static Template Template { get; } = new("Siren", () => [Lamp(-1, 0xFF1820), Lamp(1, 0x2060FF)]);

    private static SceneObject Lamp(int side, uint rgb)
    {
        var material = CarMaterials.Glow(LampKind.Brake);
        material.Color = Color.Hex(rgb);
        material.Set("_Strobe", side);
        var lamp = new SceneObject("Siren Lamp") { At = new(side * .25f, 0, 0) };
        lamp.Add(new MeshRenderer(Lens, material));
        return lamp;
    }
}
