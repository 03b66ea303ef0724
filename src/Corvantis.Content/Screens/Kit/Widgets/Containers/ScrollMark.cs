namespace Corvantis.Content.Screens;

/// <summary>A thin line that shows where a list stands. Place it beside the list and give it a length.</summary>
public sealed class ScrollMark : Element
{
    public ScrollMark(ScrollView view) : base("Scroll mark")
    {
        Add(new Box(Shape.Round) { new Box(Shape.Round).Tinted(Theme.Mist).Stretch().Part(out RectTransform thumb) }.Tinted(Theme.Steel).Stretch());
        view.Thumb = thumb;
        this.Size(4);
    }
}
