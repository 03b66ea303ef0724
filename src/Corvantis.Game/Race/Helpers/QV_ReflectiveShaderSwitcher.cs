/*
 * Runs once at the start, taking the cube texture of the last atmosphere in the list, or null when
 * there is none.
 */
namespace Corvantis.Game.Race;

/// <summary>Hands the scene's reflection to the materials that mirror it.</summary>
public sealed class QV_ReflectiveShaderSwitcher : Component
{
    public Material[] reflectiveMaterials = [];
    public float reflectionIntensity;

    protected override void Start()
    {
        var reflection = Rendering.Current.Atmospheres.LastOrDefault()?.Parameters.GetTexture("_Cube");
        foreach (var material in reflectiveMaterials)
        {
            material.Set("_Cube", reflection);
            // Alpha is scaled along with the colour: 0.5 gives half of all four channels.
            material.Set("_ReflectColor", Color.From(Vector4.One * reflectionIntensity));
        }
    }
}
