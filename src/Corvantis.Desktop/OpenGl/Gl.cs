using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Corvantis.Desktop.OpenGl;

/// <summary>
/// The OpenGL 3.3 calls of the renderer, on the context that Raylib opens. Raylib's own layer has no 32-bit indices,
/// multisampled targets or uniform listing, so the renderer goes one step below it.
/// </summary>
internal static unsafe partial class Gl
{
    // An explicit constructor delays the look-ups until the first call, when a context exists.
    static Gl()
    {
    }

    /// <summary>The driver's name for the device that draws.</summary>
    public static string DeviceName => Marshal.PtrToStringUTF8((nint)GetString(GlName.Renderer)) ?? "";

    /// <summary>Makes one object with a <c>Gen…</c> function.</summary>
    public static uint Create(delegate* unmanaged<int, uint*, void> generate)
    {
        uint name;
        generate(1, &name);
        return name;
    }

    /// <summary>Frees one object with a <c>Delete…</c> function.</summary>
    public static void Free(delegate* unmanaged<int, uint*, void> delete, uint name) => delete(1, &name);

    public static void Switch(uint capability, bool on) => (on ? Enable : Disable)(capability);

    private static nint Find([CallerMemberName] string function = "")
    {
        var name = "gl" + function;
        var address = OperatingSystem.IsWindows() ? Ask("opengl32.dll", "wglGetProcAddress", name)
            : OperatingSystem.IsMacOS() ? Export("/System/Library/Frameworks/OpenGL.framework/OpenGL", name)
            : Ask("libGL.so.1", "glXGetProcAddressARB", name);
        return address != 0 ? address : throw new EntryPointNotFoundException($"The graphics driver lacks {name}.");
    }

    private static nint Ask(string library, string finder, string name)
    {
        var find = (delegate* unmanaged<byte*, nint>)Export(library, finder);
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
        {
            // Windows answers only for what came after OpenGL 1.1, and says "no" with any of -1 to 3.
            var address = find(text);
            return address is >= -1 and <= 3 ? Export(library, name) : address;
        }
    }

    private static nint Export(string library, string name) =>
        NativeLibrary.TryGetExport(NativeLibrary.Load(library), name, out var address) ? address : 0;
}
