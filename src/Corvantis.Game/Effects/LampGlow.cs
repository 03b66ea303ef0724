namespace Corvantis.Game.Effects;

/// <summary>Makes a lamp's lens glow as brightly as its light is set, and costs no draw while that is dark.</summary>
public sealed class LampGlow : Component
{
    public required Light source;
    public required Renderer lens;

    /// <summary>How much it glows even while the light is off.</summary>
    public float idle;

    protected override void LateUpdate()
    {
        float intensity = MathF.Max(source.Intensity, idle);
        lens.Enabled = intensity > 0.02f;
        if (lens.Enabled)
        {
            lens.Material?.Set("_Intensity", intensity);
        }
    }
}
