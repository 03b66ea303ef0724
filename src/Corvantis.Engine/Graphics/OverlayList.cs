using System.Runtime.InteropServices;

namespace Corvantis.Engine.Graphics;

/// <summary>Something flat that is drawn into the window between or over the cameras: the interface.</summary>
public interface IOverlay
{
    /// <summary>On the same scale as <see cref="Camera.Order"/>; at equal order the camera comes first.</summary>
    float Order { get; }

    /// <summary>Never called in a headless game.</summary>
    void Paint(OverlayList list);

    /// <summary>Whether it now hides the whole window, so that what would be drawn into the window beneath it need not be.</summary>
    bool HidesBeneath => false;
}

/// <summary>A corner of a flat triangle, in window pixels from the bottom-left corner. Its colour has straight alpha.</summary>
/// <param name="Glint">Where a sweeping highlight stands (x) and how strongly it shows on this corner (y); none by default.</param>
[StructLayout(LayoutKind.Sequential)]
public record struct OverlayVertex(Vector2 Position, Vector2 Uv, Color Color, Vector2 Glint = default);

/// <summary>What flat triangles are drawn with. No texture is white, no material the plain one, no clip the whole window.</summary>
public readonly record struct OverlayStyle(Texture? Texture = null, Material? Material = null, Rect? Clip = null);

/// <summary>Flat triangles in drawing order, never culled; neighbours of the same style share one draw call.</summary>
public sealed class OverlayList
{
    public List<OverlayVertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    /// <summary>Each runs from its first index to that of the next.</summary>
    public List<(OverlayStyle Style, int Start)> Batches { get; } = [];

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
        Batches.Clear();
    }

    public void Add(OverlayStyle style, ReadOnlySpan<OverlayVertex> vertices, ReadOnlySpan<int> indices)
    {
        if (Batches.Count == 0 || Batches[^1].Style != style)
        {
            Batches.Add((style, Indices.Count));
        }

        foreach (int index in indices)
        {
            Indices.Add(Vertices.Count + index);
        }

        Vertices.AddRange(vertices);
    }
}
