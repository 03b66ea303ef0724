using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Corvantis.Desktop.Drawing;

/// <summary>One draw call: a run of a mesh's indices with its material and its place in the world.</summary>
internal readonly record struct Drawable(Mesh Mesh, int Start, int Count, Material Material, Matrix4x4 Placement, Bounds Box);

/// <summary>What one camera draws, by queue: opaque surfaces near to far, so that hidden pixels are never shaded, others far to near.</summary>
internal sealed class DrawList
{
    private const int IndexBits = 20;

    private readonly List<Drawable> items = [];
    private readonly List<ulong> order = [];
    private readonly MaterialTwins twins = new();

    public int Count => items.Count;

    public bool HasOpaque { get; private set; }

    public ref readonly Drawable this[int rank] => ref CollectionsMarshal.AsSpan(items)[(int)(order[rank] & (1 << IndexBits) - 1)];

    public void Gather(in Sight sight, Material? sky)
    {
        Clear();
        foreach (var renderer in Rendering.Current.Renderers)
        {
            if (sight.MeshOf(renderer, out var box) is not { Parts: { Length: > 0 } parts } mesh)
            {
                continue;
            }

            for (int slot = 0; slot < renderer.Materials.Length; slot++)
            {
                var (start, count) = parts[Math.Min(slot, parts.Length - 1)];
                var material = twins.For(renderer.Materials[slot]);
                Add(new(mesh, start, count, material, renderer.Placement, box), material.Queue, Vector3.Distance(sight.Eye, box.Center));
            }
        }

        if (sky is not null)
        {
            var dome = SkyDome.Mesh;
            Add(new(dome, 0, dome.Data.Indices.Length, sky, Matrix4x4.CreateTranslation(sight.Eye), default), Material.SkyQueue, 0);
        }

        order.Sort();
    }

    public void Clear()
    {
        items.Clear();
        order.Clear();
        twins.Clear();
        HasOpaque = false;
    }

    /// <summary>Nine bits of the material, eight of the mesh and whether it is mirrored, which turns its faces round.</summary>
    private static uint KindOf(in Drawable item) => (uint)(RuntimeHelpers.GetHashCode(item.Material) & 0x1FF) << 9
        | (uint)(RuntimeHelpers.GetHashCode(item.Mesh) ^ item.Start) << 1 & 0x1FE | (item.Placement.GetDeterminant() < 0 ? 1u : 0);

    private void Add(in Drawable item, int queue, float distance)
    {
        if (item.Count == 0)
        {
            return;
        }

        // The bits of a positive float sort as the float does; the lowest three make room for the index. Where the order
        // matters only for speed, distances within an eighth of each other count as one, so that copies of a mesh come
        // together and can be drawn at once. Light that is only added up comes out the same in any order, so all copies of
        // it come together.
        bool opaque = item.Material.Blend == Blend.Opaque;
        bool added = item.Material is { Blend: Blend.Additive, WritesDepth: false };
        uint depth = BitConverter.SingleToUInt32Bits(distance);
        uint near = opaque ? depth : ~depth;
        ulong rank = (ulong)Math.Clamp(queue, 0, short.MaxValue) << 29
            | (added ? KindOf(item) : opaque ? (near >> 20 & 0x7FF) << 18 | KindOf(item) : near >> 3);
        order.Add(rank << IndexBits | (uint)items.Count);
        items.Add(item);
        HasOpaque |= opaque;
    }
}
