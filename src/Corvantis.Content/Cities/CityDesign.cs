using SkiaSharp;

namespace Corvantis.Content.Cities;

/// <summary>Everything an artist decides about a city.</summary>
internal sealed record CityDesign(string Name)
{
    public bool IsWetNight { get; init; }

    /// <summary>The light and haze that cars are drawn in; <see cref="Light"/> is its counterpart for the scenery.</summary>
    public required Func<Atmosphere> Air { get; init; }

    public required BakedLight Light { get; init; }

    public required Action<Panorama> Backdrop { get; init; }

    /// <summary>Painters of separate cells of the sheet, which run side by side.</summary>
    public required IEnumerable<Action<SKCanvas>> SheetJobs { get; init; }

    public required Func<float, float, Vector3> GroundColour { get; init; }

    /// <summary>How much brighter than the asphalt the lane lines are, channel by channel, so that shadows fall on them too.</summary>
    public required Vector3 LinePaint { get; init; }

    public required PieceRecipe[] Pieces { get; init; }

    public required string[] Sequences { get; init; }
}
