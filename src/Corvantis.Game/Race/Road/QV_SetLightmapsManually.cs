namespace Corvantis.Game.Race;

/// <summary>Gives the copy of a road piece the baked light of the piece that it repeats.</summary>
public sealed class QV_SetLightmapsManually : Component
{
    private const string Lightmap = "_Lightmap";
    private const string ScaleOffset = "_LightmapScaleOffset";

    /// <summary>The scene's one such component, made if there is none.</summary>
    public static QV_SetLightmapsManually Instance =>
        World.Current.FindFirst<QV_SetLightmapsManually>() ?? new SceneObject("SetLightmaps").Spawn().Add(new QV_SetLightmapsManually());

    /// <summary>Pairs the renderers of the two objects in hierarchy order. Those lit through their vertices have no lightmap.</summary>
    public void AlignLightmaps(SceneObject reference, SceneObject target)
    {
        var copies = target.GetAllInChildren<Renderer>(includeInactive: true);
        foreach (var (source, copy) in reference.GetAllInChildren<Renderer>(includeInactive: true).Zip(copies))
        {
            if (source.Material is { } lit && lit.Has(Lightmap) && lit != copy.Material)
            {
                copy.OwnMaterial().Set(Lightmap, lit.GetTexture(Lightmap));
                copy.OwnMaterial().Set(ScaleOffset, lit.GetVector(ScaleOffset));
            }
        }
    }
}
