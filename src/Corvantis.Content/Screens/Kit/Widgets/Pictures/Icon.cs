namespace Corvantis.Content.Screens;

/// <summary>A square picture: one of <see cref="Icons"/> to tint, or a piece of <see cref="Art"/>.</summary>
public sealed class Icon : Box
{
    public Icon(Sprite? sprite, float size = 24) : base(sprite) => this.Named("Icon").Size(size);
}
