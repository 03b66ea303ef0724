namespace Corvantis.Content.Cities;

/// <summary>Two trees that differ on every copy of a piece, so that a piece met twice does not look the same.</summary>
internal sealed class ChanceTrees(BakedLight light, params Action<PieceDraft>[] kinds)
{
    private static readonly Bounds Room = new(new(-9, -2, -9), new(9, 24, 9));

    private readonly Mesh[] models = [.. kinds.Select((plant, seed) => new Mesh(() =>
    {
        var draft = new PieceDraft(light, seed);
        plant(draft);
        return draft.Cutouts.Geometry.ToData(farFirst: true);
    }, Room))];

    public SceneObject At(SceneryMaterials materials, Vector3 first, Vector3 second)
    {
        var trees = new SceneObject("Trees");
        MeshRenderer Plant(Vector3 foot) =>
            trees.Add(new SceneObject("Tree") { At = foot }).Add(new MeshRenderer(models[0], materials.LooseCutouts) { VisibleRange = (0, 260) });
        trees.Add(new CambiaArboles { mallas = [Plant(first), Plant(second)], modelos = models });
        return trees;
    }
}
