namespace Corvantis.Game.Frontend;

/// <summary>The screen effect's box, in the options and in the pause menu alike: it shows the saved setting and switches it.</summary>
public sealed class PostPassSwitch : Component
{
    public required Toggle toggle;
    public Text? readout;

    public void Refresh() => readout?.Value = Localiser.Text(ScreenEffect.On ? "^Options.On" : "^Options.Off");

    protected override void Awake() => toggle.Changed += on =>
    {
        if (on != ScreenEffect.On)
        {
            ScreenEffect.On = on;
        }

        Refresh();
    };

    // Each time the box comes into view it shows the setting as it stands, whichever screen set it last.
    protected override void OnEnable()
    {
        toggle.IsOn = ScreenEffect.On;
        Refresh();
    }
}
