using System.Globalization;
using System.Runtime.CompilerServices;

namespace Corvantis.Engine.Ui;

/// <summary>Lets <see cref="Text.Write"/> take an interpolated string without making a string of it.</summary>
[InterpolatedStringHandler]
public ref struct TextFormat(int literalLength, int formattedCount)
{
    private DefaultInterpolatedStringHandler buffer = new(literalLength, formattedCount, CultureInfo.InvariantCulture);

    public void AppendLiteral(string text) => buffer.AppendLiteral(text);

    public void AppendFormatted<T>(T value, string? format = null) => buffer.AppendFormatted(value, format);

    internal void MoveTo(Text text)
    {
        text.Set(buffer.Text);
        buffer.Clear();
    }
}
