namespace Corvantis.Content.Screens;

/// <summary>A soft spot of light with slowly turning rays, to put behind a reward.</summary>
public sealed class RewardRays : Box
{
    public RewardRays(float size, Color color) : base(new Layers(new Sunburst(), Art.Glow)) =>
        this.Named("Rays").Size(size).Tinted(color.WithAlpha(color.A * 0.42f)).Add(new UIRotate { velocidad = -8 });
}
