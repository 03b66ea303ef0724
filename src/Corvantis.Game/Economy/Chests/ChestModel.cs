namespace Corvantis.Game.Economy;

/// <summary>Dresses a chest model in a chest's material.</summary>
public static class ChestModel
{
    /// <summary>Every active mesh of the model; with no material the model keeps its own.</summary>
    public static void PutMaterial(this SceneObject model, Material? material)
    {
        if (material is null)
        {
            return;
        }

        foreach (var mesh in model.GetAllInChildren<MeshRenderer>())
        {
            if (mesh.Enabled)
            {
                mesh.Material = material;
            }
        }
    }
}
