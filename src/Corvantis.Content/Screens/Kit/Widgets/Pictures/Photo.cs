namespace Corvantis.Content.Screens;

/// <summary>A picture that fills a shape and is cropped to it: a city on a card, say.</summary>
public class Photo : Box
{
    public Photo(Sprite? sprite, Shape? outline = null) : base(sprite) => (Name, Image.Mask) = ("Photo", outline ?? Shape.Solid);
}
