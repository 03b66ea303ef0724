using System.Runtime.InteropServices;

namespace Corvantis.Engine.Graphics;

/// <summary>One corner of a mesh.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(Vector3 position, Vector3 normal, Vector2 uv, Color color, Vector4 surface)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;
    public Vector2 Uv = uv;
    public Color Color = color;

    /// <summary>Gloss, metalness, emission and occlusion (1 is open), unless the shader gives them another meaning.</summary>
    public Vector4 Surface = surface;

    public Vertex(Vector3 position, Vector3 normal, Vector2 uv = default) : this(position, normal, uv, Color.White, Matte) { }

    public static Vector4 Matte => new(0, 0, 0, 1);
}
