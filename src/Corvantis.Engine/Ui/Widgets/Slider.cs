namespace Corvantis.Engine.Ui;

/// <summary>A value between two bounds, shown by a fill and a handle. Not interactable, it is a progress bar.</summary>
public sealed class Slider : Component, IPointerDown, IDrag
{
    private float value;

    public event Action<float>? Changed;

    public float Min { get; set { field = value; Value = this.value; } }

    public float Max { get; set { field = value; Value = this.value; } } = 1;

    public bool WholeNumbers { get; set; }

    public bool Interactable { get; set; } = true;

    public Image? FillImage { get; set; }

    /// <summary>Anchored along its parent's width by the value.</summary>
    public RectTransform? Handle { get; set; }

    public float Value
    {
        get => value;
        set
        {
            float before = this.value;
            this.value = float.IsNaN(value) ? Min : Scalar.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            Show();
            if (this.value != before)
            {
                Changed?.Invoke(this.value);
            }
        }
    }

    /// <summary>The value from 0 at <see cref="Min"/> to 1 at <see cref="Max"/>.</summary>
    public float Fraction { get => Scalar.InverseLerp(Min, Max, value); set => Value = Scalar.Lerp(Min, Max, value); }

    public bool KeepsDrag => Interactable;

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (Interactable)
        {
            Fraction = Scalar.InverseLerp(RectTransform.Rect.X, RectTransform.Rect.Max.X, RectTransform.ToLocal(pointer.Position).X);
        }
    }

    protected override void OnEnable() => Show();

    private void Show()
    {
        FillImage?.Fill = Fraction;
        if (Handle is not null)
        {
            Handle.AnchorMin = Handle.AnchorMin with { X = Fraction };
            Handle.AnchorMax = Handle.AnchorMax with { X = Fraction };
        }
    }
}
