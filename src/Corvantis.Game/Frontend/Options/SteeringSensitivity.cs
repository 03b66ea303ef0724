namespace Corvantis.Game.Frontend;

/// <summary>The tilt sensitivity slider: it starts where the stored sensitivity is and stores each move.</summary>
public sealed class SteeringSensitivity : Component
{
    public required Slider slider;
    public required QV_Controller_Type option;

    protected override void Start()
    {
        float highest = Prefs.GetFloat(QV_Controller_Type.MaxSensitivityKey, ZWK_Settings.Instance.gyroSensitivity);
        float stored = Prefs.GetFloat(QV_Controller_Type.SensitivityKey, highest / 2);
        slider.Value = highest > 0 ? Math.Clamp(stored / highest, 0, 1) : 0.5f;
        slider.Changed += _ => option.SensitivityChange(slider);
    }
}
