namespace Corvantis.Engine.Ui;

/// <summary>How a picture goes into a rectangle of other proportions.</summary>
public enum ImageFit { Contain, Cover, Stretch }

/// <summary>The way an image fills up: from the left, from the bottom, or clockwise from the top.</summary>
public enum FillMode { Horizontal, Vertical, Radial }

/// <summary>Shows a sprite, tinted by its colour. Without a sprite it shows nothing.</summary>
public class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>How much is shown: a picture is cut off there, a shape is made that much shorter.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value); } = 1;

    public FillMode FillMode { get; set; }

    public ImageFit Fit { get; set; }

    /// <summary>A shape whose outline the picture fills and is cropped to.</summary>
    public Shape? Mask { get; set; }

    public override void CollectBakeables(ICollection<Bakeable> found)
    {
        if (Sprite is TextureSprite { Texture: Bakeable texture })
        {
            found.Add(texture);
        }
    }

    protected internal override void Paint(Painter painter, Rect rect, Color tint)
    {
        if (Fill <= 0)
        {
            return;
        }

        if (Sprite is Picture picture && Mask is not null)
        {
            picture.PaintInside(painter, rect, tint, Mask);
        }
        else if (Sprite is Picture and not TextureSprite { IsSliced: true })
        {
            ((Picture)Sprite).Paint(painter, rect, tint, Fit, Fill, FillMode);
        }
        else
        {
            var part = FillMode == FillMode.Vertical
                ? rect with { Height = rect.Height * Fill }
                : rect with { Width = rect.Width * Fill };
            Sprite?.Paint(painter, part, tint);
        }
    }
}
