/*
 * Puts together the pause overlay of a race: a scrim, a sash with three buttons on the left, and a
 * panel of settings on the right, all inside one page. Build returns the screen with that page
 * hidden, and a PauseMenuSwitch beside it then shows or hides the page and fades the dashboard as
 * PauseSwitch.MenuOpen changes. The buttons call straight into the options handler. The tabs for
 * steering and graphics each carry a component that receives their clicks, and the two steering
 * components also share one array, so that each can reach the other.
 */
using SkiaSharp;

namespace Corvantis.Content.Screens;

/// <summary>The pause menu: resume, restart or leave on a dark sash at the left, and the choice of graphics and steering at the right.</summary>
public static class PauseMenu
{
    private const float SashWidth = 640;

    /// <summary>A dark sash that leans forward, edged with the hot gradient.</summary>
    private static readonly Sprite Sash = new Drawing(640, 720, canvas =>
    {
        // The right edge runs from x 632 at the top to 478 at the bottom. Stopping 8 short of the
        // 640 wide drawing leaves room for the outer half of the 6 wide stroke, which follows the
        // same two points.
        canvas.Polygon(Pen.Vertical(0, 720, 0x0E1330, 0x080B1A), new(0, 0), new(632, 0), new(478, 720), new(0, 720));
        var edge = Pen.Linear(new(632, 0), new(478, 720), Pen.Rgb(0xFF6A2B), Pen.Rgb(0xF5174F)).Stroked(6, round: false);
        canvas.DrawLine(632, 0, 478, 720, edge);
    });

    public static ScreenCanvas Build(QV_OptionsHandler options, CanvasGroup dashboard)
    {
        var screen = new ScreenCanvas("Pause Menu", ScreenLayer.Overlay);
        var page = new Page("Paused")
        {
            new Scrim(0.35f),
            new Box(Sash).Size(SashWidth, 720).Place(Anchor.Left).StretchY().Solid().Fitted(ImageFit.Stretch),
            Choices(options).Place(Anchor.Left, 92, -40),
            Steering().Place(Anchor.Right, Theme.Margin, 0),
        };
        screen.Add(page.Hidden());
        // The switch sits beside the page and not inside it, so that it does not turn its own
        // parent off.
        screen.Add(new PauseMenuSwitch(page, dashboard));
        return screen;
    }

    /// <summary>
    /// Building the column also fills options.resumeButton, so the handler has no resume button
    /// from here until Build has run.
    /// </summary>
    private static Column Choices(QV_OptionsHandler options) => new Column(gap: 18)
    {
        new Row(gap: 0) { new Heading("^Pause.Title", 72) }.Padded(24, 0, 0, 14),
        new PushButton("^Pause.Resume", Theme.Primary, 76, Icons.Play).Width(392).OnEnter().OnEscape()
            .OnClick(options.ResumeGame).Part(out options.resumeButton),
        new PushButton("^Pause.Restart", height: 56, icon: Icons.Retry).Width(388).OnClick(options.RestartGame),
        new PushButton("^Pause.Menu", height: 56, icon: Icons.Home).Width(388).Sounding(UiSounds.Back)
            .OnClick(options.MainMenu),
    }.Aligned(Anchor.Left);

    /// <summary>Graphics, buttons or tilt, how strongly tilting steers, and the camera's screen effect.</summary>
    private static Panel Steering()
    {
        // Two tabs of 197 and a gap of 10 make 404, the slider's width. The graphics row comes to
        // the same: three tabs of 128 and two gaps of 10.
        var buttons = new Tab("^Pause.Buttons", height: 46).Width(197);
        var tilt = new Tab("^Pause.Tilt", height: 46).Width(197);
        // The order matters: the sensitivity slider below takes group[1] as the tilt option.
        QV_Controller_Type[] group = [Option(buttons, QV_Controller_Type.controllerType.keypad),
            Option(tilt, QV_Controller_Type.controllerType.accelerometer)];
        foreach (var option in group)
        {
            // Both options get the same array, themselves included, which can only be done once
            // both exist.
            option.ct = group;
        }

        var screenEffect = OptionsRows.ScreenEffect();
        // The slider stands where the player left it, here or in the menu's options.
        var sensitivity = new SliderBar();
        sensitivity.Add(new SteeringSensitivity { slider = sensitivity.Slider, option = group[1] });
        return new Panel(gap: 12)
        {
            new Row(gap: 12) { new Icon(Icons.Settings, 26).Tinted(Theme.Ice), new Heading("^Pause.Options", 28) },
            new Row(gap: 0) { new Label("^Pause.Graphics") }.Padded(0, 10, 0, 0),
            Graphics(),
            new Row(gap: 0) { new Label("^Pause.Steering") }.Padded(0, 10, 0, 0),
            new Row(gap: 10) { buttons, tilt },
            new Row(gap: 0) { new Label("^Pause.Sensitivity") }.Padded(0, 10, 0, 0),
            sensitivity.Width(404),
            new Row(gap: 14) { new Label("^Options.PostPass"), screenEffect.Box, screenEffect.Readout }.Padded(0, 10, 0, 0),
        }.Width(460).Aligned(Anchor.TopLeft);
    }

    /// <summary>Low, medium or high graphics; the chosen level is white.</summary>
    private static Row Graphics()
    {
        var row = new Row(gap: 10);
        // The cast gives the collection expression a type, which foreach needs.
        foreach (var (level, name) in (ReadOnlySpan<(QV_GraphicsLevel.graphicsLevel, string)>)[
            (QV_GraphicsLevel.graphicsLevel.Low, "^Pause.Low"), (QV_GraphicsLevel.graphicsLevel.Medium, "^Pause.Medium"),
            (QV_GraphicsLevel.graphicsLevel.High, "^Pause.High")])
        {
            var tab = new Tab(name, height: 46).Width(128);
            var button = new QV_GraphicsLevel { _graphicsLevel = level, imagen = tab.Image, activeColor = Theme.ChosenTint };
            row.Add(tab.With(button).OnClick(button.OnClick));
        }

        return row;
    }

    /// <summary>
    /// Ties a tab to its steering type: the component holds the tab's image and takes its clicks.
    /// Its ct is still unset on return, and Steering fills it in.
    /// </summary>
    private static QV_Controller_Type Option(Tab tab, QV_Controller_Type.controllerType type)
    {
        var option = new QV_Controller_Type { _controllerType = type, sprite = tab.Image, activeColor = Theme.ChosenTint };
        tab.Add(option);
        tab.OnClick(option.OnClick);
        return option;
    }
}
