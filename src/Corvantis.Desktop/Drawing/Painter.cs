namespace Corvantis.Desktop.Drawing;

/// <summary>Issues draw calls: it owns what lives on the graphics device and turns a material into the device's state.</summary>
internal sealed unsafe class Painter : IDisposable
{
    private static readonly PixelTexture White = new(1, 1, () => [255, 255, 255, 255]) { IsConstant = true };

    private readonly ShaderParameters noParameters = new();

    private readonly ShaderLibrary shaders = new();
    private readonly uint placements = Gl.Create(Gl.GenBuffers);

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(_ => GpuMesh.ForScene());

    public GpuCache<Texture, GpuTexture> Textures { get; } = new(source => new(source));

    public bool IsSoftware { get; } =
        new[] { "llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render" }.Any(Gl.DeviceName.Contains);

    public int DrawCalls { get; set; }

    public int Triangles { get; set; }

    /// <summary>Anisotropy would take a software renderer a quarter of its frame.</summary>
    private Filtering Filtering => Rendering.Current.Quality switch
    {
        Quality.Low => Filtering.Cheap,
        _ => IsSoftware ? Filtering.Smooth : Filtering.Anisotropic,
    };

    public static void SetBlend(Blend blend)
    {
        Gl.Switch(GlName.Blend, blend != Blend.Opaque);
        switch (blend)
        {
            case Blend.Alpha:
                Gl.BlendFuncSeparate(GlName.One, GlName.OneMinusSourceAlpha, GlName.One, GlName.OneMinusSourceAlpha);
                break;
            case Blend.Additive:
                Gl.BlendFuncSeparate(GlName.One, GlName.One, GlName.Zero, GlName.One);
                break;
            case Blend.Multiply:
                Gl.BlendFuncSeparate(GlName.TargetColor, GlName.OneMinusSourceAlpha, GlName.Zero, GlName.One);
                break;
        }
    }

    /// <summary>Sets the state for flat drawing, which knows neither depth nor back faces.</summary>
    public static void GoFlat()
    {
        Gl.Disable(GlName.DepthTest);
        Gl.Disable(GlName.CullFace);
    }

    /// <summary>Makes a shader current with its uniforms filled; none if it is broken.</summary>
    /// <param name="instanced">For <see cref="DrawMany"/>; none if the shader has no such variant.</param>
    public ShaderProgram? Use(string shader, in ParameterChain parameters, bool instanced = false)
    {
        if (shaders.Find(shader, parameters, Rendering.Current.Quality, instanced) is not { } program)
        {
            return null;
        }

        program.Use();
        foreach (var uniform in program.Uniforms)
        {
            if (uniform.Type == GlName.Sampler2D)
            {
                Gl.ActiveTexture(GlName.FirstTextureUnit + uniform.Unit);
                Bind(parameters.GetTexture(uniform.Name) ?? White);
            }
            else if (uniform.Type == GlName.Matrix4)
            {
                uniform.Set(parameters.TryGet(uniform.Name, out Matrix4x4 matrix) ? matrix : uniform.Default);
            }
            else
            {
                uniform.Set(parameters.TryGet(uniform.Name, out Vector4 numbers) ? numbers : uniform.Default.X);
            }
        }

        return program;
    }

    /// <summary>Compiles the shader variant that the material will most likely want, which would otherwise stall its first frame.</summary>
    public void Prepare(Material material) =>
        shaders.Find(material.Shader, new(material, noParameters, null, Rendering.Current.Globals), Rendering.Current.Quality);

    public void Bind(Texture texture) => Textures[texture].Bind(texture, Filtering);

    public GpuMesh Upload(Mesh mesh)
    {
        var copy = Meshes[mesh];
        copy.Follow(mesh);
        return copy;
    }

    public void Draw(GpuMesh mesh, int firstIndex, int count)
    {
        mesh.Draw(firstIndex, count);
        DrawCalls++;
        Triangles += count / 3;
    }

    /// <summary>One call for many copies of a run, with a program from <see cref="Use"/> that was asked for instances.</summary>
    public void DrawMany(GpuMesh mesh, int firstIndex, int count, ReadOnlySpan<Matrix4x4> copies)
    {
        mesh.DrawMany(firstIndex, count, placements, copies);
        DrawCalls++;
        Triangles += count / 3 * copies.Length;
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteBuffers, placements);
        shaders.Dispose();
        Meshes.Dispose();
        Textures.Dispose();
    }
}
