namespace Corvantis.Engine.Ui;

/// <summary>What an element shows. An element has one graphic at most, painted before its children.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Takes only the alpha of the groups around it, not their tint.</summary>
    public bool KeepsColor { get; set; }

    /// <summary>A shader of its own; without one the graphic is simply blended.</summary>
    public Material? Material { get; set; }

    /// <inheritdoc cref="RectTransform.CatchesPointer"/>
    public bool CatchesPointer { get => RectTransform.CatchesPointer; set => RectTransform.CatchesPointer = value; }

    /// <summary>How far outside its rectangle the graphic may paint, in its own units.</summary>
    protected internal virtual float Overhang => 32;

    /// <summary>Paints in the element's own space; <paramref name="tint"/> is the colour with that of the groups worked in.</summary>
    protected internal abstract void Paint(Painter painter, Rect rect, Color tint);

    protected override void OnEnable()
    {
        RectTransform.Graphic = this;
        RectTransform.RequestLayout();
    }

    protected override void OnDisable()
    {
        RectTransform.Graphic = null;
        RectTransform.RequestLayout();
    }
}
