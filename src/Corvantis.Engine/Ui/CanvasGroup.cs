namespace Corvantis.Engine.Ui;

/// <summary>Fades, tints or locks an element and everything in it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>Multiplies the colour of every graphic within that does not keep its own.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Off, the elements still stop the pointer but hear nothing of it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off, the pointer passes through as if the elements were not there.</summary>
    public bool BlocksPointer { get; set; } = true;

    protected override void OnEnable() => RectTransform.Group = this;

    protected override void OnDisable() => RectTransform.Group = null;
}
