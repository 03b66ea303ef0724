namespace Corvantis.Content.Screens;

/// <summary>The wing and the name.</summary>
public sealed class Logo : Box
{
    public Logo(float width = 280) : base(Art.Logo) => this.Named("Logo").Size(width, width * 92 / 740);
}
