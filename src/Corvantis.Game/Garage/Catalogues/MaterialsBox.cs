namespace Corvantis.Game.Garage;

/// <summary>The body paints, by paint index.</summary>
public sealed class MaterialsBox
{
    public const string AssetPath = "Menu/MaterialsBox";

    public Material[] materials = [];

    public static MaterialsBox Instance => Assets.Load<MaterialsBox>(AssetPath);
}
