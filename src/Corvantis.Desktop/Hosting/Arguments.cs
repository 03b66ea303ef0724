using System.Globalization;

namespace Corvantis.Desktop.Hosting;

/// <summary>A command line. Ask for each option once, then call <see cref="Finish"/> to refuse whatever is left.</summary>
public sealed class Arguments(IEnumerable<string> words)
{
    private const int SmallestSide = 240, LargestSide = 8192;

    private readonly List<string> words = [.. words];

    /// <summary>Whether an option without a value was given.</summary>
    public bool Flag(string option) => words.RemoveAll(word => word == option) > 0;

    /// <summary>The value after an option, or null when the option was not given.</summary>
    public string? Text(string option)
    {
        var at = words.IndexOf(option);
        if (at < 0)
        {
            return null;
        }

        if (at + 1 == words.Count || words[at + 1].Length == 0 || words[at + 1].StartsWith("--", StringComparison.Ordinal))
        {
            throw new UsageException($"{option} needs a value.");
        }

        var value = words[at + 1];
        words.RemoveRange(at, 2);
        return words.Contains(option) ? throw new UsageException($"{option} is given twice.") : value;
    }

    public string Required(string option) => Text(option) ?? throw new UsageException($"{option} is required.");

    /// <summary>A whole number of 0 or more.</summary>
    public int? Number(string option) => Text(option) switch
    {
        null => null,
        var text when TryWhole(text, out var number) => number,
        var text => throw new UsageException($"{option} needs a whole number, not '{text}'."),
    };

    /// <summary>One of a few words, in any letter case.</summary>
    public string? Choice(string option, params string[] choices) => Text(option) is not { } text ? null
        : choices.FirstOrDefault(choice => choice.Equals(text, StringComparison.OrdinalIgnoreCase))
            ?? throw new UsageException($"{option} needs one of {string.Join(", ", choices)}, not '{text}'.");

    /// <summary>The name of one of an enumeration's values.</summary>
    public T? Choice<T>(string option) where T : struct, Enum =>
        Choice(option, Enum.GetNames<T>()) is { } name ? Enum.Parse<T>(name) : null;

    /// <summary>A window size written like 1280x720.</summary>
    public (int Width, int Height)? Size(string option)
    {
        if (Text(option) is not { } text)
        {
            return null;
        }

        if (text.Split('x', 'X') is [var first, var second] && TrySide(first, out var width) && TrySide(second, out var height))
        {
            return (width, height);
        }

        throw new UsageException(
            $"{option} needs a size like 1280x720, each side from {SmallestSide} to {LargestSide}, not '{text}'.");
    }

    public void Finish()
    {
        if (words.Count > 0)
        {
            throw new UsageException($"unknown option '{words[0]}'; try --help.");
        }
    }

    private static bool TrySide(string text, out int side) => TryWhole(text, out side) && side is >= SmallestSide and <= LargestSide;

    private static bool TryWhole(string text, out int number) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out number);
}
