/*
 * Resolves the entry points that compile shaders, link them into programs, and list and set
 * uniforms. Compiling and linking return nothing, so success has to be asked for afterwards
 * through GetShaderiv and GetProgramiv, and the reason for a failure read from the info log.
 */
namespace Corvantis.Desktop.OpenGl;

internal static unsafe partial class Gl
{
    /// <summary>
    /// Shaders and programs are made and deleted one at a time by value, so Create and Free, which
    /// pass a count and a pointer, do not fit them.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint> CreateShader = (delegate* unmanaged<uint, uint>)Find();
    public static readonly delegate* unmanaged<uint, void> DeleteShader = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// The int is the number of strings; a null length pointer tells the driver that each string
    /// ends in a zero byte.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource =
        (delegate* unmanaged<uint, int, byte**, int*, void>)Find();
    public static readonly delegate* unmanaged<uint, void> CompileShader = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, int*, void> GetShaderiv =
        (delegate* unmanaged<uint, uint, int*, void>)Find();
    /// <summary>
    /// The first int is the room in the buffer, terminator included; the int pointer receives the
    /// length written without it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find();
    public static readonly delegate* unmanaged<uint> CreateProgram = (delegate* unmanaged<uint>)Find();
    public static readonly delegate* unmanaged<uint, void> DeleteProgram = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> AttachShader = (delegate* unmanaged<uint, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void> LinkProgram = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, int*, void> GetProgramiv =
        (delegate* unmanaged<uint, uint, int*, void>)Find();
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetProgramInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find();
    /// <summary>
    /// Indices run from 0 to one less than the ActiveUniforms count. The three pointers before the
    /// name receive its length, the array size and the type, such as GlName.Matrix4.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, int, int*, int*, uint*, byte*, void> GetActiveUniform =
        (delegate* unmanaged<uint, uint, int, int*, int*, uint*, byte*, void>)Find();
    /// <summary>
    /// Yields -1 for a name that is no active uniform, as when the compiler dropped it; the Uniform
    /// calls silently ignore that location.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation =
        (delegate* unmanaged<uint, byte*, int>)Find();
    public static readonly delegate* unmanaged<uint, int, float*, void> GetUniformfv =
        (delegate* unmanaged<uint, int, float*, void>)Find();
    /// <summary>
    /// The Uniform calls write to the program last given to UseProgram. A sampler takes the plain
    /// unit number here, 2 rather than FirstTextureUnit + 2.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> Uniform1i = (delegate* unmanaged<int, int, void>)Find();
    public static readonly delegate* unmanaged<int, float, void> Uniform1f = (delegate* unmanaged<int, float, void>)Find();
    public static readonly delegate* unmanaged<int, float, float, void> Uniform2f =
        (delegate* unmanaged<int, float, float, void>)Find();
    public static readonly delegate* unmanaged<int, float, float, float, void> Uniform3f =
        (delegate* unmanaged<int, float, float, float, void>)Find();
    public static readonly delegate* unmanaged<int, float, float, float, float, void> Uniform4f =
        (delegate* unmanaged<int, float, float, float, float, void>)Find();
    /// <summary>
    /// The count is in vectors, not floats: 3 reads 12 floats.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, float*, void> Uniform4fv =
        (delegate* unmanaged<int, int, float*, void>)Find();
    /// <summary>
    /// The byte asks for a transpose, and each matrix counted reads 16 floats.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte, float*, void> UniformMatrix4fv =
        (delegate* unmanaged<int, int, byte, float*, void>)Find();
}
