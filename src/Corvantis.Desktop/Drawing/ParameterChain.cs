namespace Corvantis.Desktop.Drawing;

/// <summary>Where a uniform's value is looked for: the material, the renderer's own values, the atmosphere, then the globals.</summary>
internal readonly record struct ParameterChain(
    ShaderParameters Material, ShaderParameters View, ShaderParameters? Air, ShaderParameters Globals)
{
    public bool TryGet(string name, out Vector4 value) => Material.TryGet(name, out value) || View.TryGet(name, out value)
        || (Air?.TryGet(name, out value) ?? false) || Globals.TryGet(name, out value);

    public bool TryGet(string name, out Matrix4x4 value) => Material.TryGet(name, out value) || View.TryGet(name, out value)
        || (Air?.TryGet(name, out value) ?? false) || Globals.TryGet(name, out value);

    public Texture? GetTexture(string name) =>
        Material.GetTexture(name) ?? View.GetTexture(name) ?? Air?.GetTexture(name) ?? Globals.GetTexture(name);

    /// <summary>Whether the parameter holds a texture, or a number other than zero.</summary>
    public bool IsSet(string name) => GetTexture(name) is not null || (TryGet(name, out Vector4 value) && value != Vector4.Zero);
}
