using System.Text;
using System.Text.RegularExpressions;

namespace Corvantis.Desktop.OpenGl;

/// <summary>Reads the GLSL files of the Shaders folder and expands their <c>#include "Name"</c> lines, each file once.</summary>
internal sealed partial class ShaderSource
{
    private readonly StringBuilder text = new();
    private readonly List<string> files = [];

    public ShaderSource(string shader) => Append(shader + ".glsl");

    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "Shaders");

    /// <summary>The name of every shader; the files under Include are not shaders themselves.</summary>
    public static IEnumerable<string> Names =>
        Directory.EnumerateFiles(Folder, "*.glsl").Select(path => Path.GetFileNameWithoutExtension(path)).Order();

    public string Text => text.ToString();

    /// <summary>The shader's own file, without its includes.</summary>
    public string Name => Path.GetFileNameWithoutExtension(files[0]);

    /// <summary>Says which file each source number in a compiler message stands for.</summary>
    public string Legend => string.Join(", ", files.Select((file, number) => $"{number} = {file}"));

    private void Append(string file)
    {
        if (files.Contains(file))
        {
            return;
        }

        var number = files.Count;
        files.Add(file);
        text.Append($"#line 1 {number}\n");
        foreach (var (index, line) in File.ReadLines(Path.Combine(Folder, file)).Index())
        {
            if (IncludeLine().Match(line) is { Success: true } include)
            {
                Append($"Include/{include.Groups[1].Value}.glsl");
                text.Append($"#line {index + 2} {number}\n");
            }
            else
            {
                text.Append(line).Append('\n');
            }
        }
    }

    [GeneratedRegex("""^\s*#include\s+"(\w+)"\s*$""")]
    private static partial Regex IncludeLine();
}
