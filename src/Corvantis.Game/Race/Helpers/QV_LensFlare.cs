namespace Corvantis.Game.Race;

/// <summary>Gives a lens flare the colour and strength of its light.</summary>
public sealed class QV_LensFlare : Component
{
    public Light parentLight = null!;

    protected override void Awake()
    {
        var flare = Object.Require<LensFlare>();
        flare.Color = parentLight.Color;
        flare.Brightness = parentLight.Intensity / 15;
    }
}
