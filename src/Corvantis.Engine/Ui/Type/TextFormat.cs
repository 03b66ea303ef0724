using System.Globalization;
using System.Runtime.CompilerServices;

namespace Corvantis.Engine.Ui;

/// <summary>Lets <see cref="Text.Write"/> take an interpolated string without making a string of it.</summary>
[InterpolatedStringHandler]
public ref struct TextFormat(int literalLength, int formattedCount)
{
    private DefaultInterpolatedStringHandler buffer = new(literalLength, formattedCount, CultureInfo.InvariantCulture);

    public void AppendLiteral(string text) => buffer.AppendLiteral(text);

    public void AppendFormatted(string? text) => buffer.AppendFormatted(text);

    /// <summary>Formats by itself: the framework's handler boxes numbers until the runtime has optimised it.</summary>
    public void AppendFormatted<T>(T value, string? format = null) where T : ISpanFormattable
    {
        Span<char> digits = stackalloc char[64];
        value.TryFormat(digits, out int length, format, CultureInfo.InvariantCulture);
        buffer.AppendFormatted(digits[..length]);
    }

    internal void MoveTo(Text text)
    {
        text.Set(buffer.Text);
        buffer.Clear();
    }
}
