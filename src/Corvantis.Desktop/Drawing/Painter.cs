using System.Diagnostics;

namespace Corvantis.Desktop.Drawing;

/// <summary>Issues draw calls: it owns what lives on the graphics device and turns a material into the device's state.</summary>
internal sealed unsafe class Painter : IDisposable
{
    /// <summary>What a sampler that a material leaves empty reads.</summary>
    public static readonly PixelTexture White = new(1, 1, () => [255, 255, 255, 255]) { IsConstant = true };

    /// <summary>What a material draws on to get ready: a software renderer builds its code for a shader only when it first draws.</summary>
    private static readonly Mesh Speck = NewSpeck();

    /// <summary>
    /// A first draw that takes longer says that the driver is building code it had not kept: a new driver, or the very first
    /// start. A driver whose cache holds the code draws in a few milliseconds, and then the helpers would only cost memory.
    /// </summary>
    private static readonly TimeSpan ColdDraw = TimeSpan.FromMilliseconds(100);

    /// <summary>A draw call that takes this long has most likely waited for the driver to build code.</summary>
    private static readonly TimeSpan SlowDraw = TimeSpan.FromMilliseconds(15);

    /// <summary>How long a material waits for the helpers at most.</summary>
    private static readonly TimeSpan HelperPatience = TimeSpan.FromSeconds(20);

    /// <summary>Of the square target that those draws go to.</summary>
    public const int ProofSize = 8;

    private readonly ShaderParameters noParameters = new();
    private readonly RenderTexture proof = new(ProofSize, ProofSize);
    private Framebuffer? fineProof;

    private readonly ShaderLibrary shaders = new();
    private readonly ShaderWarmer? warmer = ShaderWarmer.Start();
    private readonly Dictionary<string, (Task Done, long Asked)> warming = [];
    private bool toldWarmerFailure;
    private readonly uint placements = Gl.Create(Gl.GenBuffers);

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(_ => GpuMesh.ForScene());

    public GpuCache<Texture, GpuTexture> Textures { get; } = new(source => new(source));

    public bool IsSoftware { get; } =
        new[] { "llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render" }.Any(Gl.DeviceName.Contains);

    public int DrawCalls { get; set; }

    /// <summary>The small target, out of sight, that the first draws made to get ready go to.</summary>
    public Surface Proof => Textures[proof].OpenForDrawing();

    /// <summary>
    /// Whether the world's pictures are drawn with several samples a pixel. The driver builds other code for such a target, so a
    /// material's first draws have to be made on one like it for the world's own first draw to find that code ready.
    /// </summary>
    public static bool DrawsFinely => Rendering.Current.Quality == Quality.High;

    /// <summary>What a material's first draws go to: a target like those that the world's pictures are drawn on.</summary>
    private Surface ProofFor(bool finely) => finely ? (fineProof ??= Framebuffer.Multisampled(ProofSize, ProofSize)).Surface : Proof;

    /// <summary>
    /// Whether a first draw in this process has been seen to wait for the driver: its cache is shared by every context, so a
    /// renderer made later, as after a restart, finds it as cold and goes to the helpers from its first material.
    /// </summary>
    private static bool coldDriverSeen;

    /// <inheritdoc cref="WindowRenderer.UsesHelpers"/>
    public bool UsesHelpers { get; set; } = coldDriverSeen;

    /// <inheritdoc cref="WindowRenderer.WaitsForHelpers"/>
    public bool WaitsForHelpers { get; set; }

    public int Triangles { get; set; }

    /// <summary>
    /// The draw calls that took long since the list was last cleared: which shader's variant, to which target and for how long.
    /// A frame that stutters is told by them from one that waited for something else.
    /// </summary>
    public List<string> SlowDraws { get; } = [];

    /// <summary>Of <see cref="SlowDraws"/>, which nothing may be reading.</summary>
    private const int MostSlowDraws = 64;

    private ShaderProgram? inUse;
    private readonly HashSet<(ShaderProgram, int)> slowSeen = [];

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
        inUse = program;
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

    /// <summary>
    /// Compiles the shader variants that the material will most likely want and draws with each, out of sight, which would
    /// otherwise stall the first frame that shows it. Once the helper contexts are in use, the material waits for them to build
    /// the driver's code first: it is not ready until a later call.
    /// </summary>
    /// <param name="airs">Those that the material may be drawn under; none for the plain air.</param>
    /// <returns>Whether the material is ready under each of them.</returns>
    public bool Prepare(Material material, IReadOnlyList<Atmosphere> airs)
    {
        if (airs.Count == 0)
        {
            return Prepare(material, (ShaderParameters?)null);
        }

        bool ready = true;
        foreach (var air in airs)
        {
            ready &= Prepare(material, air.Parameters);
        }

        return ready;
    }

    private bool Prepare(Material material, ShaderParameters? air)
    {
        var parameters = new ParameterChain(material, noParameters, air, Rendering.Current.Globals);
        var single = shaders.Find(material.Shader, parameters, Rendering.Current.Quality);
        var many = shaders.Find(material.Shader, parameters, Rendering.Current.Quality, instanced: true);
        if (!Warmed(material, parameters, [.. new[] { (single, false), (many, true) }.Where(variant => variant.Item1 is not null)]))
        {
            return false;
        }

        long start = Stopwatch.GetTimestamp();
        var surface = ProofFor(DrawsFinely);
        surface.Bind(surface.Area, surface.Area);
        DrawState.Of(material).Apply();
        var speck = Upload(Speck);
        if (Use(material.Shader, parameters) is { } program)
        {
            var model = Matrix4x4.Identity;
            Gl.UniformMatrix4fv(program.Model, 1, 0, (float*)&model);
            Draw(speck, 0, Speck.Data.Indices.Length);
        }

        if (Use(material.Shader, parameters, instanced: true) is not null)
        {
            DrawMany(speck, 0, Speck.Data.Indices.Length, [Matrix4x4.Identity]);
        }

        NoteFirstDraws(start);
        return true;
    }

    /// <summary>Turns to the helpers if the first draws made since <paramref name="start"/> had to wait for the driver to build code.</summary>
    public void NoteFirstDraws(long start)
    {
        if (warmer is not null && Stopwatch.GetElapsedTime(start) > ColdDraw)
        {
            UsesHelpers = coldDriverSeen = true;
        }
    }

    /// <summary>The quad that a material's first draws are made with, a new one for each context.</summary>
    public static Mesh NewSpeck() => Mesh.Built(mesh => mesh.Quad(new Vector3(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)));

    /// <summary>Whether the helpers have drawn what the material's first draws need, handing it to them the first time.</summary>
    private bool Warmed(Material material, in ParameterChain parameters, (ShaderProgram? Program, bool Instanced)[] variants)
    {
        if (warmer is null || !UsesHelpers || variants.Length == 0)
        {
            return true;
        }

        if (warmer.Failure is { } failure)
        {
            if (!toldWarmerFailure)
            {
                toldWarmerFailure = true;
                Log.Notice($"Shaders are built in the window as they are first drawn: {failure}");
            }

            return true;
        }

        var images = new Dictionary<string, TextureShape>();
        foreach (var uniform in variants.SelectMany(variant => variant.Program!.Uniforms))
        {
            if (uniform.Type == GlName.Sampler2D)
            {
                images[uniform.Name] = TextureShape.Of(parameters.GetTexture(uniform.Name) ?? White, Filtering);
            }
        }

        var draw = new SpeckDraw(variants[0].Program!.Source, [.. variants.Select(variant => (variant.Program!.Defines, variant.Instanced))],
            DrawState.Of(material), images, DrawsFinely);
        if (!warming.TryGetValue(draw.Key, out var job))
        {
            warming[draw.Key] = job = (warmer.Warm(draw), Stopwatch.GetTimestamp());
        }

        // A helper that never answers must not hold the load for ever: the window then builds the code itself.
        var left = HelperPatience - Stopwatch.GetElapsedTime(job.Asked);
        if (WaitsForHelpers && left > TimeSpan.Zero)
        {
            job.Done.Wait(left);
        }

        return job.Done.IsCompleted || Stopwatch.GetElapsedTime(job.Asked) >= HelperPatience;
    }

    public void Bind(Texture texture) => Textures[texture].Bind(texture, Filtering);

    public GpuMesh Upload(Mesh mesh)
    {
        var copy = Meshes[mesh];
        copy.Follow(mesh);
        return copy;
    }

    public void Draw(GpuMesh mesh, int firstIndex, int count)
    {
        long start = Stopwatch.GetTimestamp();
        mesh.Draw(firstIndex, count);
        NoteSlowDraw(start);
        DrawCalls++;
        Triangles += count / 3;
    }

    /// <summary>One call for many copies of a run, with a program from <see cref="Use"/> that was asked for instances.</summary>
    public void DrawMany(GpuMesh mesh, int firstIndex, int count, ReadOnlySpan<Matrix4x4> copies)
    {
        long start = Stopwatch.GetTimestamp();
        mesh.DrawMany(firstIndex, count, placements, copies);
        NoteSlowDraw(start);
        DrawCalls++;
        Triangles += count / 3 * copies.Length;
    }

    private void NoteSlowDraw(long start)
    {
        var took = Stopwatch.GetElapsedTime(start);
        if (took <= SlowDraw || inUse is not { } program || SlowDraws.Count >= MostSlowDraws)
        {
            return;
        }

        // Only the first draw of a variant to a target waits for code; a later slow one has only much to draw. Once the list has
        // been read and cleared, a draw that waits again is told again: the code built for an earlier draw did not serve it.
        if (SlowDraws.Count == 0)
        {
            slowSeen.Clear();
        }

        int target;
        Gl.GetIntegerv(GlName.FramebufferBinding, &target);
        if (slowSeen.Add((program, target)))
        {
            string switches = string.Join(' ', program.Defines.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Replace("#define ", "")));
            SlowDraws.Add($"{program.Source.Name} [{switches}] to {(target == 0 ? "the window" : $"framebuffer {target}")}: {took.TotalMilliseconds:0} ms");
        }
    }

    public void Dispose()
    {
        warmer?.Dispose();
        proof.Release();
        fineProof?.Dispose();
        Gl.Free(Gl.DeleteBuffers, placements);
        shaders.Dispose();
        Meshes.Dispose();
        Textures.Dispose();
    }
}
