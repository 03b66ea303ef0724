namespace Corvantis.Game.Effects;

/// <summary>Gives one material of its object the matcap camera's image, and outside the menu another shader.</summary>
public sealed class MaterialReflectante : Component
{
    public int numMaterial;
    public ReflejoCamara reflejo = null!;
    public string ingame = "";

    public void Refleja()
    {
        var material = Object.Require<MeshRenderer>().OwnMaterial(numMaterial);
        if (SceneLoader.ActiveName != "Menu")
        {
            material.Shader = ingame;
        }

        material.Set("_MatCap", reflejo.rt);
    }

    protected override void Start() => Refleja();
}
