namespace Corvantis.Game.Garage;

/// <summary>The body paints, by paint index.</summary>
public sealed class MaterialsBox
{
    public const string AssetPath = "Menu/MaterialsBox";

    public Material[] materials = [];

    /// <summary>None while there is no such catalogue; the next call looks again.</summary>
    public static MaterialsBox? Instance => Assets.Find<MaterialsBox>(AssetPath);
}
