namespace Corvantis.Content.Cities;

/// <summary>A scenery material, and its twin for a stretch that is melting into the backdrop.</summary>
internal sealed record FadingPair(Material Solid, Material Fading)
{
    /// <summary>For an opaque material: the twin blends, after the sky.</summary>
    public static FadingPair Of(Material solid, int fadingQueue)
    {
        Material fading = solid.Copy();
        (fading.Blend, fading.WritesDepth, fading.Queue) = (Blend.Alpha, true, fadingQueue);
        return new(solid, fading);
    }

    /// <summary>For a material that blends anyway.</summary>
    public static FadingPair Of(Material blended) => new(blended, blended);
}
