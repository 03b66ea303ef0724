/*
 * Names the numeric values that the Gl function pointers take or return, grouped by the calls they
 * serve. They are plain uints, so the compiler cannot catch a constant passed to the wrong
 * parameter. The values are fixed by OpenGL and must match it exactly.
 */
namespace Corvantis.Desktop.OpenGl;

/// <summary>The OpenGL constants in use.</summary>
internal static class GlName
{
    /// <summary>
    /// FramebufferBinding asks for the draw side's binding.
    /// </summary>
    public const uint Renderer = 0x1F01, FramebufferBinding = 0x8CA6;

    public const uint Blend = 0x0BE2, CullFace = 0x0B44, DepthTest = 0x0B71, ScissorTest = 0x0C11;
    public const uint SeamlessCubeMaps = 0x884F, Dither = 0x0BD0, Multisample = 0x809D, FramebufferSrgb = 0x8DB9, DepthClamp = 0x864F;
    public const uint AlphaToCoverage = 0x809E;
    public const uint PolygonOffsetFill = 0x8037;
    /// <summary>
    /// These are bits, so one Clear can take both joined with |: 0x4100.
    /// </summary>
    public const uint ColorBit = 0x4000, DepthBit = 0x0100;
    /// <summary>
    /// Front and Back go to CullFace, the two windings to FrontFace.
    /// </summary>
    public const uint Front = 0x0404, Back = 0x0405, Clockwise = 0x0900, CounterClockwise = 0x0901;
    public const uint LessOrEqual = 0x0203, Always = 0x0207;
    public const uint Zero = 0, One = 1, SourceColor = 0x0300, OneMinusSourceAlpha = 0x0303, TargetColor = 0x0306;

    public const uint Triangles = 0x0004;
    public const uint VertexBuffer = 0x8892, IndexBuffer = 0x8893, StaticDraw = 0x88E4, StreamDraw = 0x88E0;
    public const uint UnsignedByte = 0x1401, UnsignedInt = 0x1405, Float = 0x1406;

    public const uint Texture2D = 0x0DE1, FirstTextureUnit = 0x84C0;
    public const uint Rgba = 0x1908, Rgba8 = 0x8058, Depth = 0x1902, Depth24 = 0x81A6;
    public const uint MagnifyFilter = 0x2800, MinifyFilter = 0x2801, WrapU = 0x2802, WrapV = 0x2803;
    /// <summary>
    /// The two mipmap filters are valid only for MinifyFilter; LinearNearestMip reads one level,
    /// LinearBlendedMips mixes two.
    /// </summary>
    public const uint Nearest = 0x2600, Linear = 0x2601, LinearNearestMip = 0x2701, LinearBlendedMips = 0x2703;
    public const uint Repeat = 0x2901, ClampToEdge = 0x812F, Anisotropy = 0x84FE;
    /// <summary>
    /// CompareMode set to CompareToReference makes a depth texture answer a Sampler2DShadow with a
    /// comparison result instead of its depth.
    /// </summary>
    public const uint CompareMode = 0x884C, CompareToReference = 0x884E;

    public const uint Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Renderbuffer = 0x8D41;
    public const uint ColorAttachment = 0x8CE0, DepthAttachment = 0x8D00, FramebufferComplete = 0x8CD5, None = 0;

    public const uint FragmentShader = 0x8B30, VertexShader = 0x8B31;
    public const uint CompileStatus = 0x8B81, LinkStatus = 0x8B82, ActiveUniforms = 0x8B86;
    /// <summary>
    /// GetActiveUniform reports these as a uniform's type, which tells which Uniform call fits it.
    /// </summary>
    public const uint Vector2 = 0x8B50, Vector3 = 0x8B51, Vector4 = 0x8B52, Matrix4 = 0x8B5C;
    public const uint Sampler2D = 0x8B5E, Sampler2DShadow = 0x8B62;
}
