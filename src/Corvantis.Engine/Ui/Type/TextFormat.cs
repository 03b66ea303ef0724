using System.Globalization;
using System.Runtime.CompilerServices;

namespace Corvantis.Engine.Ui;

/// <summary>Lets <see cref="Text.Write(ref TextFormat)"/> take an interpolated string without making a string of it.</summary>
/// <remarks>Numbers are written in the neutral way, or in the way of the culture that is handed over with the text.</remarks>
[InterpolatedStringHandler]
public ref struct TextFormat(int literalLength, int formattedCount, IFormatProvider? numbers)
{
    private readonly IFormatProvider numbers = numbers ?? CultureInfo.InvariantCulture;
    private DefaultInterpolatedStringHandler buffer = new(literalLength, formattedCount, numbers ?? CultureInfo.InvariantCulture);

    public TextFormat(int literalLength, int formattedCount)
        : this(literalLength, formattedCount, null)
    {
    }

    public void AppendLiteral(string text) => buffer.AppendLiteral(text);

    public void AppendFormatted(string? text) => buffer.AppendFormatted(text);

    /// <summary>Formats by itself: the framework's handler boxes numbers until the runtime has optimised it.</summary>
    public void AppendFormatted<T>(T value, string? format = null) where T : ISpanFormattable
    {
        Span<char> digits = stackalloc char[64];
        value.TryFormat(digits, out int length, format, numbers);
        buffer.AppendFormatted(digits[..length]);
    }

    internal void MoveTo(Text text)
    {
        text.Set(buffer.Text);
        buffer.Clear();
    }
}
