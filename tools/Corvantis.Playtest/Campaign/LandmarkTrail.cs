using System.Text.Json;

namespace Corvantis.Playtest;

/// <summary>The first-hour landmarks as the game's analytics journal recorded them, counted only while each follows the one before.</summary>
public static class LandmarkTrail
{
    /// <summary>Reads the journal of a closed game, the older file first.</summary>
    public static int InOrder(string dataFolder)
    {
        var lines = new[] { AnalyticsJournal.PreviousName, AnalyticsJournal.FileName }
            .Select(name => Path.Combine(dataFolder, name)).Where(File.Exists).SelectMany(File.ReadLines);
        return InOrder(lines);
    }

    public static int InOrder(IEnumerable<string> journal)
    {
        int reached = 0;
        foreach (var line in journal)
        {
            using var happening = JsonDocument.Parse(line);
            if (happening.RootElement.GetProperty("name").GetString() != "ftueLandmark")
            {
                continue;
            }

            if (happening.RootElement.GetProperty("parameters").GetProperty("ftueStepNumber").GetInt32() != reached + 1)
            {
                break;
            }

            reached++;
        }

        return reached;
    }
}
