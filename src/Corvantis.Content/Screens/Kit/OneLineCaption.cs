using System.Text.RegularExpressions;

namespace Corvantis.Content.Screens;

/// <summary>Lays a caption that the game writes on two lines on one, when the button is wide enough, with a true times sign.</summary>
public sealed partial class OneLineCaption(Text caption, float room) : Component
{
    private string? seen;

    /// <summary>"Cash\n x3" becomes "Cash ×3".</summary>
    public static string Joined(string text) => Times().Replace(Break().Replace(text, " "), "$1×$2");

    protected override void LateUpdate()
    {
        if (caption.Value == seen || !caption.Value.Contains('\n'))
        {
            return;
        }

        string written = caption.Value;
        caption.Value = Joined(written);
        if (caption.MeasureWidth() > room)
        {
            caption.Value = written;
        }

        seen = caption.Value;
    }

    [GeneratedRegex(@"\s*\n\s*")]
    private static partial Regex Break();

    [GeneratedRegex(@"(^|\s)x(\d)")]
    private static partial Regex Times();
}
