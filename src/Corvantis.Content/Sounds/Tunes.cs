namespace Corvantis.Content.Sounds;

/// <summary>The game's music.</summary>
/// <remarks>
/// A city's tune is a dozen megabytes of samples that take seconds to make, so only the last city asked for keeps its own:
/// a race run again finds its tune made, and one in another city lets the previous tune go with its scene. The menu, which
/// plays its own, lets it go too: a race started from there makes its tune again while the race begins.
/// </remarks>
public static class Tunes
{
    public static readonly AudioClip Menu = MenuScore.Score.AsLoop("tune-menu");

    private static readonly Lock Gate = new();
    private static (string City, StageTune Tune)? kept;

    /// <summary>The cities that have a tune of their own; any other plays Vancouver's.</summary>
    public static IReadOnlyList<string> Cities { get; } = ["Vancouver", "Tokyo", "Roma"];

    public static StageTune Of(string city)
    {
        city = Cities.Contains(city) ? city : Cities[0];
        lock (Gate)
        {
            if (kept is not { } last || last.City != city)
            {
                kept = last = (city, Compose(city));
            }

            return last.Tune;
        }
    }

    /// <summary>Forgets the last city's tune, for a scene that plays none.</summary>
    public static void LetGoOfCities()
    {
        lock (Gate)
        {
            kept = null;
        }
    }

    private static StageTune Compose(string city) => city switch
    {
        "Tokyo" => TokyoScore.Score.AsStageTune("tune-tokyo"),
        "Roma" => RomaScore.Score.AsStageTune("tune-roma"),
        _ => VancouverScore.Score.AsStageTune("tune-vancouver"),
    };
}
