namespace Corvantis.Content.Screens;

/// <summary>Any sprite in a rectangle.</summary>
public class Box : Element
{
    public Box(Sprite? sprite = null) : base("Image") => Image = Add(new Image(sprite));

    public Image Image { get; }
}

/// <summary>A square picture: one of <see cref="Icons"/> to tint, or a piece of <see cref="Art"/>.</summary>
public sealed class Icon : Box
{
    public Icon(Sprite? sprite, float size = 24) : base(sprite) => this.Named("Icon").Size(size);
}

/// <summary>A picture that fills a shape and is cropped to it: a city on a card, say.</summary>
public class Photo : Box
{
    public Photo(Sprite? sprite, Shape? outline = null) : base(sprite) => (Name, Image.Mask) = ("Photo", outline ?? Shape.Solid);
}

/// <summary>A driver's portrait in a rounded frame.</summary>
public sealed class Avatar : Photo
{
    public Avatar(Sprite? portrait, float size, Color? frame = null) : base(portrait, new Shape { Radius = 6 }) =>
        this.Named("Avatar").Size(size).Add(new Box(new Shape { Radius = 6, Outline = frame ?? Theme.White, OutlineWidth = 2 }).Stretch());
}

/// <summary>The wing and the name.</summary>
public sealed class Logo : Box
{
    public Logo(float width = 280) : base(Art.Logo) => this.Named("Logo").Size(width, width * 92 / 740);
}

/// <summary>A soft spot of light with slowly turning rays, to put behind a reward.</summary>
public sealed class RewardRays : Box
{
    public RewardRays(float size, Color color) : base(new Layers(new Sunburst(), Art.Glow)) =>
        this.Named("Rays").Size(size).Tinted(color.WithAlpha(color.A * 0.42f)).Add(new UIRotate { velocidad = -8 });
}
