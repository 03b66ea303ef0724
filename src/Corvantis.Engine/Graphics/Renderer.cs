namespace Corvantis.Engine.Graphics;

/// <summary>A component that puts a mesh in front of the cameras that see its object's layer.</summary>
public abstract class Renderer : Component
{
    private Material[] materials = [];
    private bool ownsMaterials;

    /// <summary>One for each part of the mesh; surplus ones draw the last part again. They may be shared with others.</summary>
    public Material[] Materials
    {
        get => materials;
        set => (materials, ownsMaterials) = (value, false);
    }

    public Material? Material
    {
        get => materials.Length > 0 ? materials[0] : null;
        set => Materials = value is null ? [] : [value, .. materials.Skip(1)];
    }

    public bool CastsShadow { get; set; }

    /// <summary>Drawn only at this quality or better.</summary>
    public Quality MinQuality { get; set; }

    /// <summary>Drawn only by a camera whose distance from the object's origin is at least Near and less than Far.</summary>
    public (float Near, float Far) VisibleRange { get; set; } = (0, float.PositiveInfinity);

    /// <summary>
    /// Whether <see cref="VisibleRange"/> chooses between a near and a distant model of one thing, so that a camera that sees
    /// little detail measures it as farther by its <see cref="Camera.DetailShift"/>.
    /// </summary>
    public bool SwapsByDetail { get; set; }

    /// <summary>Where the mesh of <see cref="MeshFor"/> is placed.</summary>
    public virtual Matrix4x4 Placement => Transform.LocalToWorld;

    /// <summary>The material of a slot, made this renderer's own first so that a change touches nobody else.</summary>
    public Material OwnMaterial(int slot = 0)
    {
        if (!ownsMaterials)
        {
            (materials, ownsMaterials) = ([.. materials.Select(material => material.Copy())], true);
        }

        return materials[slot];
    }

    /// <summary>Every material that it may draw with, for the device to get ready during a load.</summary>
    public virtual IEnumerable<Material> MaterialsInUse => materials;

    /// <summary>What this camera should draw, if anything. Never asked in a headless game.</summary>
    public abstract Mesh? MeshFor(Camera camera);

    public override void CollectBakeables(ICollection<Bakeable> found)
    {
        foreach (var material in materials)
        {
            material.CollectBakeables(found);
        }
    }

    protected override void OnEnable() => Rendering.Current.Renderers.Add(this);

    protected override void OnDisable() => Rendering.Current.Renderers.Remove(this);
}
