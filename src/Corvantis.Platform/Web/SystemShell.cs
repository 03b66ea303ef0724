using System.ComponentModel;
using System.Diagnostics;

namespace Corvantis.Platform.Web;

/// <summary>The player's desktop: its notifier and its browser. Arguments go as a list, never through a command line.</summary>
public sealed class SystemShell(string notifier = "notify-send") : IDesktopShell
{
    public void Notify(string title, string message) => Run(new(notifier, ["--app-name=Corvantis", "--", title, message]));

    public void Browse(Uri address) => Run(
        OperatingSystem.IsWindows()
            ? new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]));

    private static void Run(ProcessStartInfo program)
    {
        try
        {
            Process.Start(program)?.Dispose();
        }
        catch (Win32Exception missing)
        {
            Log.Info($"This desktop cannot run {program.FileName}: {missing.Message}");
        }
    }
}
