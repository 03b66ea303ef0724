namespace Corvantis.Game.Garage;

/// <summary>The body paints, by paint index.</summary>
public sealed class MaterialsBox
{
    public const string Path = "Menu/MaterialsBox";

    public Material[] materials = [];

    public static MaterialsBox Instance => Assets.Load<MaterialsBox>(Path);
}
