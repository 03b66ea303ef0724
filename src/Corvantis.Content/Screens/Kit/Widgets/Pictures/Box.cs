namespace Corvantis.Content.Screens;

/// <summary>Any sprite in a rectangle.</summary>
public class Box : Element
{
    public Box(Sprite? sprite = null) : base("Image") => Image = Add(new Image(sprite));

    public Image Image { get; }
}
