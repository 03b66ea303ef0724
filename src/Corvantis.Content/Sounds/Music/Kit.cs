/*
 * Holds one shared instrument per drum, along with common one-bar patterns of sixteen signs, the
 * length that Riff demands. Scores turn the instruments into lines with Riff, Opening or Closing,
 * and Together merges several lines into one.
 */
namespace Corvantis.Content.Sounds;

/// <summary>The drums that all tunes share, set in the mix, and the fills that they play.</summary>
internal static class Kit
{
    public const string Rest = "................";
    public const string FourOnTheFloor = "X...X...X...X...";
    public const string Backbeat = "....X.......X...";
    public const string Offbeats = "..x...x...x...x.";

    /// <summary>
    /// MixingDesk recognises the bass drum by comparing with this very object, so another
    /// instrument built on Drums.Kick would not duck the rest.
    /// </summary>
    public static readonly Instrument Kick = new(Drums.Kick, 0.5f);
    public static readonly Instrument Snare = new(Drums.Snare, 0.52f) { Reverb = 0.3f };
    public static readonly Instrument Clap = new(Drums.Clap, 0.42f) { Reverb = 0.4f, Pan = -0.1f };
    public static readonly Instrument Hat = new(Drums.Hat, 0.2f) { Pan = 0.35f };
    public static readonly Instrument OpenHat = new(Drums.OpenHat, 0.19f) { Pan = 0.25f, Reverb = 0.1f };
    public static readonly Instrument Tambourine = new(Drums.Tambourine, 0.13f) { Pan = -0.5f, Reverb = 0.2f };
    public static readonly Instrument Cymbal = new(Drums.Cymbal, 0.24f) { Pan = -0.3f, Reverb = 0.3f };
    public static readonly Instrument HighTom = new(() => Drums.Tom(165), 0.33f) { Pan = 0.45f, Reverb = 0.3f };
    public static readonly Instrument LowTom = new(() => Drums.Tom(98), 0.38f) { Pan = -0.45f, Reverb = 0.3f };
    /// <summary>
    /// Unlike the drums it reads the note, whose held time sets the length of the climb; Closing
    /// gives it a whole bar.
    /// </summary>
    public static readonly Instrument Riser = new(Drums.Riser, 0.16f) { Width = 1, Reverb = 0.5f };

    /// <summary>A run down the toms through the second half of a section's last bar.</summary>
    public static readonly Line TomFill = Together(HighTom.Riff(Rest, "..........XxX..."), LowTom.Riff(Rest, ".............xXX"));

    /// <summary>
    /// Strokes come out line by line rather than in order of time, which MixingDesk accepts.
    /// </summary>
    public static Line Together(params Line[] lines) => chords => lines.SelectMany(line => line(chords));
}
