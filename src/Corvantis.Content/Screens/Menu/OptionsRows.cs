/*
 * Builds the cards that OptionsScreen stacks in a column, one for each setting. A method makes its
 * controls, attaches the component that carries the setting to the control itself, and passes the
 * controls to Line, which gives the cards their common shape. Readout adds the word or figure that
 * follows a slider. ScreenEffect returns its box and word without a card, so that they can be laid
 * out elsewhere too.
 */
namespace Corvantis.Content.Screens;

/// <summary>The rows of the options screen, each a label, its controls and what it is set to.</summary>
internal static class OptionsRows
{
    public static Card Quality()
    {
        // Three tabs of 150 and two gaps of 10 take 470; after Line's 260 for the label and its
        // gap of 18 that is 748, just inside the 752 left of the screen's 800 once the card's
        // padding is off. A fourth tab would not fit.
        var row = new Row(gap: 10);
        foreach (var (level, key) in new[] { (QV_GraphicsLevel.graphicsLevel.Low, "^Options.Low"),
                     (QV_GraphicsLevel.graphicsLevel.Medium, "^Options.Medium"), (QV_GraphicsLevel.graphicsLevel.High, "^Options.High") })
        {
            var tab = new Tab(key, height: 44).Width(150).Named(key);
            // Declared inside the loop, so that each tab's click is bound to its own option and
            // level.
            var option = new QV_GraphicsLevel { _graphicsLevel = level, activeColor = Theme.ChosenTint };
            tab.Add(option);
            row.Add(tab.OnClick(option.OnClick));
        }

        return Line(Icons.Settings, "^Options.Quality", row);
    }

    public static Card Steering()
    {
        var buttons = new Tab("^Pause.Buttons", height: 44).Width(150).Named("^Pause.Buttons");
        var tilt = new Tab("^Pause.Tilt", height: 44).Width(150).Named("^Pause.Tilt");
        // The order matters: the sensitivity slider below takes the tilt option as group[1].
        QV_Controller_Type[] group = [Option(buttons, QV_Controller_Type.controllerType.keypad),
            Option(tilt, QV_Controller_Type.controllerType.accelerometer)];
        // Each option holds the whole group, itself included, so this can only be done once both
        // exist.
        Array.ForEach(group, option => option.ct = group);
        var slider = new SliderBar().Width(320).Named("Sensitivity");
        slider.Add(new SteeringSensitivity { slider = slider.Slider, option = group[1] });
        var card = Line(Icons.Steering, "^Pause.Steering", new Row(gap: 10) { buttons, tilt });
        // A line within the card: it drops its own backing and padding, and with no icon Line puts
        // in a spacer of the same 26, so both labels start at the same place.
        card.Add(Line(null, "^Pause.Sensitivity", slider, Readout(slider.Slider)).Backed(null).Padded(0));
        return card;
    }

    public static Card Music()
    {
        var slider = new SliderBar().Width(320).Named("Music");
        // The control comes first because MusicVolume, added to the same slider, needs a reference
        // to it.
        var control = new ControlVolumen { mixer = Assets.Load<AudioMixer>(AudioMixer.AssetPath), sldMusica = slider.Slider };
        slider.Add(control);
        slider.Add(new MusicVolume { control = control });
        return Line(Icons.Music, "^Options.Music", slider, Readout(slider.Slider));
    }

    public static Card PostPass()
    {
        var (box, readout) = ScreenEffect();
        return Line(Icons.Camera, "^Options.PostPass", box, readout);
    }

    /// <summary>The box that switches the scene camera's full-screen pass, and the word for what it is set to.</summary>
    public static (CheckBox Box, Heading Readout) ScreenEffect()
    {
        var box = new CheckBox().Named("Screen effect");
        var readout = new Heading("", 22).Width(90);
        // The inner Add runs while the switch is still being made, so the box already holds the
        // TogglePostFX when the switch that refers to it is added.
        box.Add(new PostPassSwitch
        {
            toggle = box.Toggle,
            toggler = box.Add(new TogglePostFX()),
            material = new Material("RaceLens"),
            readout = readout.Text,
        });
        return (box, readout);
    }

    /// <summary>
    /// The option comes back without its group; the caller must set ct, as Steering does.
    /// </summary>
    private static QV_Controller_Type Option(Tab tab, QV_Controller_Type.controllerType type)
    {
        var option = new QV_Controller_Type { _controllerType = type, sprite = tab.Image, activeColor = Theme.ChosenTint };
        tab.Add(option);
        tab.OnClick(option.OnClick);
        return option;
    }

    private static Heading Readout(Slider slider)
    {
        var text = new Heading("", 22).Width(90);
        text.Add(new SliderReadout { slider = slider, readout = text.Text });
        return text;
    }

    private static Card Line(Sprite? icon, string label, params Element[] controls)
    {
        // The fixed 260 makes the controls of different cards start at one edge, 278 from the
        // row's left with the gap.
        var row = new Row(gap: 18) { new Row(gap: 12) { icon is null ? new Spacer(26) : new Icon(icon, 26).Tinted(Theme.Ice), new Label(label, 14) }.Width(260) };
        Array.ForEach(controls, control => row.Add(control));
        return new Card(gap: 12) { row.Height(48) }.Padded(24, 14);
    }
}
