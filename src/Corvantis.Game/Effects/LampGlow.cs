namespace Corvantis.Game.Effects;

/// <summary>Makes a lamp's lens glow as brightly as its light is set, and costs no draw while that is dark.</summary>
public sealed class LampGlow : Component
{
    public required Light source;
    public required Renderer lens;

    protected override void LateUpdate()
    {
        lens.Enabled = source.Intensity > 0.02f;
        if (lens.Enabled) lens.Material?.Set("_Intensity", source.Intensity);
    }
}
