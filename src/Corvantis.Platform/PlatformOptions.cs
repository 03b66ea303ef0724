using System.Globalization;

namespace Corvantis.Platform;

/// <summary>What differs between hosts. The defaults suit a headless game, which touches nothing outside its data folder.</summary>
public sealed record PlatformOptions
{
    public string Language { get; init; } = TextTables.DefaultLanguage;

    public IFileSystem Files { get; init; } = new DiskFileSystem();

    public IDesktopShell Shell { get; init; } = new RecordingShell();

    /// <summary>For the window: the real desktop, and the system's language unless one is given.</summary>
    public static PlatformOptions ForDesktop(string? language = null) => new()
    {
        Language = language ?? CultureInfo.CurrentUICulture.TwoLetterISOLanguageName,
        Shell = new SystemShell(),
    };
}
