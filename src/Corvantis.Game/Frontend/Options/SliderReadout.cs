using System.Globalization;

namespace Corvantis.Game.Frontend;

/// <summary>Says a slider's position as a percentage, so that the player sees what a drag changed.</summary>
public sealed class SliderReadout : Component
{
    public required Slider slider;
    public required Text readout;

    public static string Percent(float fraction) => MathF.Round(fraction * 100).ToString("0", CultureInfo.InvariantCulture) + "%";

    protected override void OnEnable()
    {
        slider.Changed += Show;
        Show(slider.Value);
    }

    protected override void OnDisable() => slider.Changed -= Show;

    private void Show(float value) => readout.Value = Percent(slider.Fraction);
}
