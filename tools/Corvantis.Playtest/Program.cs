using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvantis.Playtest;

/// <summary>Runs one verb, prints its findings as one JSON object on the last line, and fails on any logged error.</summary>
internal static class Program
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static int Main(string[] words)
    {
        if (words is [] or ["--help"])
        {
            Console.WriteLine("Usage: playtest VERB [options]\n");
            Console.WriteLine(string.Join('\n', Verbs.All.Select(verb => $"  {verb.Name} {verb.Options}")));
            return words is [] ? 2 : 0;
        }

        try
        {
            var verb = Array.Find(Verbs.All, known => known.Name == words[0])
                ?? throw new UsageException($"unknown verb '{words[0]}'; try --help.");
            Console.WriteLine(JsonSerializer.Serialize(verb.Run(new(words.Skip(1))), Json));

            // A verb that found faults has said so in the exit code, after its report.
            return Environment.ExitCode;
        }
        catch (UsageException mistake)
        {
            Console.Error.WriteLine($"playtest: {mistake.Message}");
            return 2;
        }
        catch (Exception failure) when (failure is PlaytestException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(failure.Message);
            Console.WriteLine(JsonSerializer.Serialize(new { Error = failure.Message.Split('\n')[0] }, Json));
            return 1;
        }
        catch (Exception crash)
        {
            // A fault of the game or of this tool: the whole trace for the reader, and still one line for a script.
            Console.Error.WriteLine(crash);
            Console.WriteLine(JsonSerializer.Serialize(new { Error = $"{crash.GetType().Name}: {crash.Message.Split('\n')[0]}" }, Json));
            return 1;
        }
    }
}
