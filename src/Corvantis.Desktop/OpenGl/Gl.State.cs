/*
 * Resolves the entry points for the context's fixed state, clearing, and queries. The state
 * belongs to the context and stays set until changed, so whatever one draw sets also holds for the
 * next.
 */
namespace Corvantis.Desktop.OpenGl;

internal static unsafe partial class Gl
{
    /// <summary>
    /// Enable and Disable must keep the same signature, because Switch picks one of the two
    /// pointers and calls it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> Enable = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void> Disable = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, byte> IsEnabled = (delegate* unmanaged<uint, byte>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)Find();
    /// <summary>
    /// Measured from the lower left corner; while ScissorTest is on, it limits clears and blits as
    /// well as draws.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor =
        (delegate* unmanaged<int, int, int, int, void>)Find();
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find();
    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// Zero also stops Clear from touching depth, so depth writing has to be on before a depth
    /// clear.
    /// </summary>
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find();
    public static readonly delegate* unmanaged<uint, void> DepthFunc = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void> CullFace = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void> FrontFace = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// Has an effect on filled triangles only while PolygonOffsetFill is enabled.
    /// </summary>
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset =
        (delegate* unmanaged<float, float, void>)Find();
    /// <summary>
    /// The order is source and target factor for colour, then source and target factor for alpha.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> BlendFuncSeparate =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Find();
    /// <summary>
    /// The text belongs to the driver and must not be freed; DeviceName copies it into a string.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*> GetString = (delegate* unmanaged<uint, byte*>)Find();
    public static readonly delegate* unmanaged<uint> GetError = (delegate* unmanaged<uint>)Find();
    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find();
    /// <summary>
    /// Writes as many ints as the queried state has, so the pointer needs room for them: one for
    /// FramebufferBinding.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int*, void> GetIntegerv = (delegate* unmanaged<uint, int*, void>)Find();
}
