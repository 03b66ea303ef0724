using System.Runtime.InteropServices;

namespace Corvantis.Desktop.OpenGl;

/// <summary>
/// An OpenGL context of its own on a tiny off-screen surface, current on the thread that made it, with the window's version
/// and profile. It shares nothing with the window's context. Only X11 has one.
/// </summary>
internal sealed unsafe class HelperContext : IDisposable
{
    private const int DrawableType = 0x8010, PbufferBit = 0x4, RenderType = 0x8011, RgbaBit = 0x1;
    private const int PbufferWidth = 0x8041, PbufferHeight = 0x8040;
    private const int MajorVersion = 0x2091, MinorVersion = 0x2092, ProfileMask = 0x9126;

    private static readonly Lock Opening = new();

    private readonly nint display, context, surface;

    private HelperContext(nint display, nint context, nint surface) => (this.display, this.context, this.surface) = (display, context, surface);

    /// <summary>
    /// Switches that the renderer never changes once the window is open, though the driver builds them into a shader's code: the
    /// window's library sets some of them at its start (seamless cube maps among them), and a helper that draws without them gets
    /// code that the window cannot use.
    /// </summary>
    public static readonly uint[] LastingSwitches =
        [GlName.SeamlessCubeMaps, GlName.Dither, GlName.Multisample, GlName.FramebufferSrgb, GlName.DepthClamp, GlName.AlphaToCoverage];

    /// <summary>The window's version and profile, and which of <see cref="LastingSwitches"/> it has on, read on its thread.</summary>
    public readonly record struct Kind(int Major, int Minor, int Profile, uint[] SwitchedOn)
    {
        public static Kind OfCurrent()
        {
            int major, minor, profile;
            Gl.GetIntegerv(0x821B, &major);
            Gl.GetIntegerv(0x821C, &minor);
            Gl.GetIntegerv(0x9126, &profile);
            return new(major, minor, profile, [.. LastingSwitches.Where(capability => Gl.IsEnabled(capability) != 0)]);
        }

        /// <summary>Sets the current context's <see cref="LastingSwitches"/> as the window has them.</summary>
        public void Apply()
        {
            foreach (uint capability in LastingSwitches)
            {
                Gl.Switch(capability, SwitchedOn.Contains(capability));
            }
        }
    }

    /// <summary>A context made current on this thread, or the reason why there is none.</summary>
    public static HelperContext Open(Kind kind)
    {
        if (!OperatingSystem.IsLinux())
        {
            throw new PlatformNotSupportedException("Helper contexts need an X display.");
        }

        // Xlib keeps some state for the whole process, so connections are opened one at a time.
        lock (Opening)
        {
            var (x11, glx) = (NativeLibrary.Load("libX11.so.6"), NativeLibrary.Load("libGL.so.1"));
            var openDisplay = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
            var defaultScreen = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XDefaultScreen");
            var free = (delegate* unmanaged<void*, int>)NativeLibrary.GetExport(x11, "XFree");
            var chooseConfig = (delegate* unmanaged<nint, int, int*, int*, nint*>)NativeLibrary.GetExport(glx, "glXChooseFBConfig");
            var createPbuffer = (delegate* unmanaged<nint, nint, int*, nint>)NativeLibrary.GetExport(glx, "glXCreatePbuffer");
            var createContext = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)Function(glx, "glXCreateContextAttribsARB");
            var makeCurrent = (delegate* unmanaged<nint, nint, nint, nint, int>)NativeLibrary.GetExport(glx, "glXMakeContextCurrent");

            nint display = openDisplay(null);
            if (display == 0)
            {
                throw new InvalidOperationException("The X display cannot be opened again.");
            }

            int* wanted = stackalloc int[] { DrawableType, PbufferBit, RenderType, RgbaBit, 0 };
            int count;
            nint* configs = chooseConfig(display, defaultScreen(display), wanted, &count);
            if (configs == null || count == 0)
            {
                Close(x11, display);
                throw new InvalidOperationException("The X display offers no off-screen surface for OpenGL.");
            }

            nint config = configs[0];
            free(configs);
            int* size = stackalloc int[] { PbufferWidth, 1, PbufferHeight, 1, 0 };
            int* version = stackalloc int[] { MajorVersion, kind.Major, MinorVersion, kind.Minor, ProfileMask, kind.Profile, 0 };
            nint surface = createPbuffer(display, config, size);
            nint context = surface == 0 ? 0 : createContext(display, config, 0, 1, version);
            if (context == 0 || makeCurrent(display, surface, surface, context) == 0)
            {
                Close(x11, display);
                throw new InvalidOperationException($"The driver has no OpenGL {kind.Major}.{kind.Minor} context to spare.");
            }

            kind.Apply();
            return new(display, context, surface);
        }
    }

    public void Dispose()
    {
        lock (Opening)
        {
            var (x11, glx) = (NativeLibrary.Load("libX11.so.6"), NativeLibrary.Load("libGL.so.1"));
            var makeCurrent = (delegate* unmanaged<nint, nint, nint, nint, int>)NativeLibrary.GetExport(glx, "glXMakeContextCurrent");
            makeCurrent(display, 0, 0, 0);
            ((delegate* unmanaged<nint, nint, void>)NativeLibrary.GetExport(glx, "glXDestroyContext"))(display, context);
            ((delegate* unmanaged<nint, nint, void>)NativeLibrary.GetExport(glx, "glXDestroyPbuffer"))(display, surface);
            Close(x11, display);
        }
    }

    private static void Close(nint x11, nint display) =>
        ((delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay"))(display);

    private static nint Function(nint glx, string name)
    {
        var find = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(glx, "glXGetProcAddressARB");
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
        {
            return find(text) is not 0 and var address ? address : throw new InvalidOperationException($"The driver lacks {name}.");
        }
    }
}
