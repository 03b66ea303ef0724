namespace Corvantis.Desktop.Drawing;

/// <summary>
/// Makes a material's first draws on helper threads, each with a context of its own, so that the driver builds their code there
/// and keeps it in its shader cache; the window's own first draw then finds it ready. A software renderer takes a second or more
/// to build the code of a large shader the first time, which the frames of a loading screen would otherwise wait for.
/// </summary>
/// <remarks>Threads are started for a queue of work and end once it has been empty for a while, freeing their contexts.</remarks>
internal sealed unsafe class ShaderWarmer : IDisposable
{
    private static readonly TimeSpan Linger = TimeSpan.FromSeconds(2);

    private readonly HelperContext.Kind kind = HelperContext.Kind.OfCurrent();
    private readonly int mostThreads;
    private readonly object gate = new();
    private readonly Queue<(SpeckDraw Draw, TaskCompletionSource Done)> queue = [];
    private int threads, idle;
    private bool ended;

    private ShaderWarmer(int mostThreads) => this.mostThreads = mostThreads;

    /// <summary>Why the helpers could not be used, once they have found out; the window then builds the code itself.</summary>
    public string? Failure { get; private set; }

    /// <summary>A warmer with a few threads beside the frame's own and those that bake art, or none where there are no helper contexts.</summary>
    /// <remarks>Each helper that builds code holds the compiler's memory meanwhile, beside the load's baking: a third one costs a
    /// race's load some 20 MB more at its peak.</remarks>
    public static ShaderWarmer? Start() => OperatingSystem.IsLinux() ? new(Math.Clamp(Environment.ProcessorCount / 4, 1, 2)) : null;

    /// <summary>Done once the draw has been made on a helper context, or could not be.</summary>
    public Task Warm(SpeckDraw draw)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (gate)
        {
            if (ended || Failure is not null)
            {
                done.SetResult();
                return done.Task;
            }

            queue.Enqueue((draw, done));
            if (idle > 0)
            {
                Monitor.Pulse(gate);
            }
            else if (threads < mostThreads)
            {
                threads++;
                new Thread(Work) { IsBackground = true, Name = "Shader warmer" }.Start();
            }
        }

        return done.Task;
    }

    public void Dispose()
    {
        lock (gate)
        {
            ended = true;
            Monitor.PulseAll(gate);
        }
    }

    private void Work()
    {
        Bench? bench = null;
        try
        {
            bench = new Bench(HelperContext.Open(kind));
            while (Next() is var (draw, done))
            {
                try
                {
                    bench.Draw(draw);
                }
                catch (InvalidDataException)
                {
                    // The window's own compilation reports a broken shader.
                }
                finally
                {
                    // The compiler's scratch memory would otherwise stay with the thread's heap, beside the load's baking.
                    NativeHeap.GiveBackFreedMemory();
                    done.SetResult();
                }
            }
        }
        catch (Exception failure) when (failure is InvalidOperationException or PlatformNotSupportedException or DllNotFoundException
            or EntryPointNotFoundException)
        {
            GiveUp(failure.Message);
        }
        finally
        {
            bench?.Dispose();

            // What the driver kept for the context, its built code among it, is freed with it: it goes back at once rather than
            // stay with the heap of a thread that is gone.
            NativeHeap.GiveBackFreedMemory();
            lock (gate)
            {
                threads--;
            }
        }
    }

    /// <summary>The next draw, or none once the queue has been empty for a while.</summary>
    private (SpeckDraw, TaskCompletionSource)? Next()
    {
        lock (gate)
        {
            while (queue.Count == 0 && !ended)
            {
                idle++;
                bool woken = Monitor.Wait(gate, Linger);
                idle--;
                if (!woken && queue.Count == 0)
                {
                    return null;
                }
            }

            return ended ? null : queue.Dequeue();
        }
    }

    private void GiveUp(string reason)
    {
        lock (gate)
        {
            Failure ??= reason;
            while (queue.TryDequeue(out var job))
            {
                job.Done.SetResult();
            }
        }
    }

    /// <summary>One helper's context and what it draws into and with.</summary>
    private sealed class Bench(HelperContext context) : IDisposable
    {
        private readonly RenderTexture target = new(Painter.ProofSize, Painter.ProofSize);
        private readonly Mesh speck = Painter.NewSpeck();
        private readonly uint placements = Gl.Create(Gl.GenBuffers);
        private GpuTexture? surface;
        private Framebuffer? fineSurface;
        private GpuMesh? mesh;

        public void Draw(SpeckDraw draw)
        {
            surface ??= new(target);
            mesh ??= GpuMesh.ForScene();
            mesh.Follow(speck);
            var area = draw.Finely ? FineSurface() : surface.OpenForDrawing();
            area.Bind(area.Area, area.Area);
            draw.State.Apply();
            var blanks = new Dictionary<TextureShape, uint>();
            try
            {
                foreach (var (defines, instanced) in draw.Variants)
                {
                    using var program = new ShaderProgram(draw.Source, defines);
                    foreach (var sampler in program.Uniforms.Where(uniform => uniform.Type == GlName.Sampler2D))
                    {
                        var shape = draw.ImageFor(sampler.Name);
                        Gl.ActiveTexture(GlName.FirstTextureUnit + sampler.Unit);
                        if (blanks.TryGetValue(shape, out uint blank))
                        {
                            Gl.BindTexture(GlName.Texture2D, blank);
                        }
                        else
                        {
                            blanks[shape] = GpuTexture.Blank(shape);
                        }
                    }

                    int count = speck.Data.Indices.Length;
                    if (instanced)
                    {
                        mesh.DrawMany(0, count, placements, [Matrix4x4.Identity]);
                    }
                    else
                    {
                        var model = Matrix4x4.Identity;
                        Gl.UniformMatrix4fv(program.Model, 1, 0, (float*)&model);
                        mesh.Draw(0, count);
                    }

                    // The driver builds its code when the draw is made; this waits for the draw itself to be over.
                    Gl.Finish();
                }
            }
            finally
            {
                foreach (uint blank in blanks.Values)
                {
                    Gl.Free(Gl.DeleteTextures, blank);
                }
            }
        }

        /// <summary>A target with as many samples a pixel as the world's pictures, made the first time that one is needed.</summary>
        private Surface FineSurface() => (fineSurface ??= Framebuffer.Multisampled(Painter.ProofSize, Painter.ProofSize)).Surface;

        public void Dispose()
        {
            mesh?.Dispose();
            surface?.Dispose();
            fineSurface?.Dispose();
            Gl.Free(Gl.DeleteBuffers, placements);
            context.Dispose();
        }
    }
}
