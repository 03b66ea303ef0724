namespace Corvantis.Engine.Graphics;

/// <summary>How a surface's colour meets what is behind it. Shaders write premultiplied alpha.</summary>
public enum Blend { Opaque, Alpha, Additive, Multiply }

/// <summary>A shader, named after its file in the host, with its parameters and drawing state. It belongs to one game.</summary>
public sealed class Material(string shader) : ShaderParameters
{
    public const int OpaqueQueue = 2000;
    public const int SkyQueue = 2500;
    public const int BlendedQueue = 3000;

    private int? queue;
    private bool? writesDepth;

    public string Name { get; set; } = shader;

    public string Shader { get; set; } = shader;

    public Blend Blend { get; set; }

    public bool DoubleSided { get; set; }

    public bool TestsDepth { get; set; } = true;

    public bool WritesDepth { get => writesDepth ?? Blend == Blend.Opaque; set => writesDepth = value; }

    /// <summary>Lower queues are drawn first; within one, opaque surfaces go near to far and blended ones far to near.</summary>
    public int Queue { get => queue ?? (Blend == Blend.Opaque ? OpaqueQueue : BlendedQueue); set => queue = value; }

    /// <summary>The parameter "_Color".</summary>
    public Color Color { get => Has("_Color") ? GetColor("_Color") : Color.White; set => Set("_Color", value); }

    /// <summary>The parameter "_MainTex".</summary>
    public Texture? MainTexture { get => GetTexture("_MainTex"); set => Set("_MainTex", value); }

    /// <summary>Whether the two would draw alike: a copy that nobody has changed can be drawn in one call with its original.</summary>
    public bool DrawsLike(Material other) => ReferenceEquals(this, other) || (Shader == other.Shader && Blend == other.Blend
        && DoubleSided == other.DoubleSided && TestsDepth == other.TestsDepth && WritesDepth == other.WritesDepth
        && Queue == other.Queue && HoldsSameAs(other));

    public Material Copy()
    {
        var copy = new Material(Shader) { Name = Name, Blend = Blend, DoubleSided = DoubleSided, TestsDepth = TestsDepth };
        (copy.queue, copy.writesDepth) = (queue, writesDepth);
        copy.CopyFrom(this);
        return copy;
    }
}
