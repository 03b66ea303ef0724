namespace Corvantis.Content.Screens;

/// <summary>A leaning bar whose fill ends in a white tip. Drive it by its <see cref="Slider"/> or by the fill's image.</summary>
public class Bar : Box
{
    public Bar(float height = 12, Shade? fill = null, bool track = true) : base(track ? Theme.Track : null)
    {
        var tip = new Patch(new Shape(Theme.White) { Lean = Theme.Lean }, Anchor.Right, Width: 3);
        Fill = new Box(new Layers(new Shape(fill ?? Theme.Frost) { Lean = Theme.Lean },
            tip)).Named("Fill").Stretch().Ref(out var filled).Image;
        Slider = Add(new Slider { FillImage = Fill, Interactable = false });
        this.Named("Bar").Height(height).Solid(false).Add(filled);
    }

    public Slider Slider { get; }

    public Image Fill { get; }
}
