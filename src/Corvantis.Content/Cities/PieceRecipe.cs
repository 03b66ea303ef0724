namespace Corvantis.Content.Cities;

/// <summary>A road piece: what is baked for it, and the objects of its own, if any, that every copy gets besides.</summary>
internal sealed record PieceRecipe(string Name, Action<PieceDraft> Draw, Func<SceneryMaterials, SceneObject>? Extras = null);
