namespace Corvantis.Game.Frontend;

/// <summary>A slider with one button for each panel of a carousel; it follows the row and widens the button in view.</summary>
public sealed class MoverSliderMenu : Component
{
    private const int SliderParts = 3;

    /// <summary>Slider steps for each unit that the row moves; the carousel sets it.</summary>
    public float relacionPanelesSlider;

    public Transform pantallaPrincipal = null!;
    public RectTransform marcadorRectTransform = null!;

    /// <summary>From a button's distance to the panel in view to how wide it is, 0 to 1.</summary>
    public Curve curve = Curve.Linear((-1, 0), (0, 1), (1, 0));

    private Slider? slider;
    private RectTransform[] botones = [];
    private float valorCero;
    private float minSize;
    private float maxSize;

    public void MoverSlider(float posicionPanel)
    {
        if (slider is null)
        {
            return;
        }

        slider.Value = valorCero - relacionPanelesSlider * posicionPanel;
        for (int k = 0; k < botones.Length; k++)
        {
            botones[k].Width = minSize + curve.Evaluate(k + valorCero - slider.Value) * (maxSize - minSize);
        }
    }

    protected override void Start()
    {
        slider = Object.Require<Slider>();
        botones = [.. Transform.Children.Skip(SliderParts).Cast<RectTransform>()];
        (minSize, maxSize) = (botones[0].Width, marcadorRectTransform.Width);
        valorCero = pantallaPrincipal.SiblingIndex;
    }
}
