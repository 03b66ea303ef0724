using System.Runtime.InteropServices;

namespace Corvantis.Desktop.OpenGl;

/// <summary>Vertices and indices on the graphics device.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>The first of the four inputs that carry an instance's placement, after those of a vertex.</summary>
    private const uint PlacementInput = 5;

    private readonly uint layout = Gl.Create(Gl.GenVertexArrays);
    private readonly uint vertexBuffer = Gl.Create(Gl.GenBuffers);
    private readonly uint indexBuffer = Gl.Create(Gl.GenBuffers);
    private int version = -1;

    /// <param name="floats">How many numbers a vertex holds of position, normal, uv, colour and surface.</param>
    private GpuMesh(ReadOnlySpan<int> floats, int stride)
    {
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(GlName.VertexBuffer, vertexBuffer);
        Gl.BindBuffer(GlName.IndexBuffer, indexBuffer);
        for (int input = 0, offset = 0; input < floats.Length; offset += floats[input++] * sizeof(float))
        {
            if (floats[input] > 0)
            {
                Gl.EnableVertexAttribArray((uint)input);
                Gl.VertexAttribPointer((uint)input, floats[input], GlName.Float, 0, stride, offset);
            }
        }
    }

    public static GpuMesh ForScene() => new([3, 3, 2, 4, 4], sizeof(Vertex));

    // The glint of an interface corner comes in where a scene vertex has its surface.
    public static GpuMesh ForOverlay() => new([2, 0, 2, 4, 2], sizeof(OverlayVertex));

    /// <summary>Uploads the mesh unless this version of it is here already.</summary>
    public void Follow(Mesh mesh)
    {
        if (version == mesh.Version)
        {
            return;
        }

        // Particles and trails fill only the start of their arrays.
        int indexCount = 0;
        foreach (var (start, count) in mesh.Data.Parts)
        {
            indexCount = Math.Max(indexCount, start + count);
        }

        var indices = mesh.Data.Indices.AsSpan(0, indexCount);
        int vertexCount = 0;
        foreach (int index in indices)
        {
            vertexCount = Math.Max(vertexCount, index + 1);
        }

        Upload(mesh.Data.Vertices.AsSpan(0, vertexCount), indices, mesh.Version == 0 ? GlName.StaticDraw : GlName.StreamDraw);
        version = mesh.Version;
    }

    public void Follow(OverlayList list) =>
        Upload(CollectionsMarshal.AsSpan(list.Vertices), CollectionsMarshal.AsSpan(list.Indices), GlName.StreamDraw);

    public void Draw(int firstIndex, int count)
    {
        Gl.BindVertexArray(layout);
        Gl.DrawElements(GlName.Triangles, count, GlName.UnsignedInt, firstIndex * sizeof(int));
    }

    /// <summary>Draws the run once for each placement, which the shader's instanced variant reads as its <c>Model</c>.</summary>
    public void DrawMany(int firstIndex, int count, uint placementBuffer, ReadOnlySpan<Matrix4x4> placements)
    {
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(GlName.VertexBuffer, placementBuffer);
        fixed (void* data = placements)
        {
            Gl.BufferData(GlName.VertexBuffer, placements.Length * sizeof(Matrix4x4), data, GlName.StreamDraw);
        }

        for (uint column = 0; column < 4; column++)
        {
            Gl.EnableVertexAttribArray(PlacementInput + column);
            Gl.VertexAttribPointer(PlacementInput + column, 4, GlName.Float, 0, sizeof(Matrix4x4), (nint)(column * sizeof(Vector4)));
            Gl.VertexAttribDivisor(PlacementInput + column, 1);
        }

        Gl.DrawElementsInstanced(GlName.Triangles, count, GlName.UnsignedInt, firstIndex * sizeof(int), placements.Length);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, layout);
        Gl.Free(Gl.DeleteBuffers, vertexBuffer);
        Gl.Free(Gl.DeleteBuffers, indexBuffer);
    }

    private void Upload<T>(Span<T> vertices, Span<int> indices, uint usage) where T : unmanaged
    {
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(GlName.VertexBuffer, vertexBuffer);
        fixed (void* vertexData = vertices, indexData = indices)
        {
            Gl.BufferData(GlName.VertexBuffer, vertices.Length * sizeof(T), vertexData, usage);
            Gl.BufferData(GlName.IndexBuffer, indices.Length * sizeof(int), indexData, usage);
        }
    }
}
