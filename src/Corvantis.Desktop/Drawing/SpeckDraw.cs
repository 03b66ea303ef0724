namespace Corvantis.Desktop.Drawing;

/// <summary>
/// A material's first draw, as far as the driver's code for it goes: the source and switches of its shader's variants, the
/// state it draws with, the shapes of the images it samples and whether its target has several samples a pixel. Two materials
/// with the same key need the same code.
/// </summary>
internal sealed record SpeckDraw(
    ShaderSource Source, (string Defines, bool Instanced)[] Variants, DrawState State, Dictionary<string, TextureShape> Images, bool Finely)
{
    public string Key { get; } = string.Join('|', [
        Source.Legend, .. Variants.Select(variant => variant.Defines), State.ToString(), Finely ? "finely" : "",
        .. Images.OrderBy(image => image.Key, StringComparer.Ordinal).Select(image => $"{image.Key}={image.Value}")]);

    /// <summary>The shape to give a sampler, which is that of a white texel when the material leaves it empty.</summary>
    public TextureShape ImageFor(string sampler) => Images.GetValueOrDefault(sampler, new(1, 1, false, false, false, Filtering.Cheap));
}

/// <summary>How a material blends and meets the depth buffer, which the driver builds into a shader's code.</summary>
internal readonly unsafe record struct DrawState(Blend Blend, bool DoubleSided, bool TestsDepth, bool WritesDepth)
{
    public static DrawState Of(Material material) => new(material.Blend, material.DoubleSided, material.TestsDepth, material.WritesDepth);

    public void Apply()
    {
        Painter.SetBlend(Blend);
        Gl.Switch(GlName.CullFace, !DoubleSided);
        Gl.Enable(GlName.DepthTest);
        Gl.DepthFunc(TestsDepth ? GlName.LessOrEqual : GlName.Always);
        Gl.DepthMask(WritesDepth ? (byte)1 : (byte)0);
    }
}
