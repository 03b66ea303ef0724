namespace Corvantis.Content.Screens;

/// <summary>The driving buttons in the bottom corners: steering and horn on the left, nitro and the pedals on the right.</summary>
public sealed class DrivingControls : ScreenCanvas
{
    private const float Pitch = 70;
    private const float Bottom = 38;

    /// <summary>The controls give a large screen a canvas of 1920×1080; the kit's sizes are meant for 1280×720.</summary>
    private const float Magnification = 1.5f;

    public DrivingControls() : base("Driving Controls", ScreenLayer.Hud)
    {
        Canvas.ReferenceSize *= Magnification;
        Pad = new Element("Buttons") { Scaled = new(Magnification) };
        Pad.RectTransform.AnchorMin = new(0.5f - 0.5f / Magnification);
        Pad.RectTransform.AnchorMax = new(0.5f + 0.5f / Magnification);
        Pad.RectTransform.Size = default;
        Add(Pad);
        var hints = new Element("Nitro Hints").Stretch();
        Pad.Add(hints);

        Left = Pedal("Steer Left", Icons.Left, "^Key.Left", Anchor.BottomLeft, 0, Tilt.LeftKeys);
        Right = Pedal("Steer Right", Icons.Right, "^Key.Right", Anchor.BottomLeft, Pitch, Tilt.RightKeys);
        Horn = Pedal("Horn", Icons.Horn, "H", Anchor.BottomLeft, 2 * Pitch + Theme.Gap, Key.H, Key.PadNorth);
        Nitro = Pedal("Nitro", Icons.Nitro, "^Key.Space", Anchor.BottomRight, 2 * Pitch + 4, Key.Space, Key.PadSouth);
        Brake = Pedal("Brake", Icons.Brake, "^Key.Down", Anchor.BottomRight, Pitch + 4,
            Key.Down, Key.S, Key.PadLeftTrigger, Key.PadDown);
        Gas = Pedal("Gas", Icons.Gas, "^Key.Up", Anchor.BottomRight, 4, Key.Up, Key.W, Key.PadRightTrigger, Key.PadUp);

        var nitroUnderTilt = new Element("Nitro Under Tilt").Size(64, 56).Place(Anchor.BottomLeft, Theme.Margin + Pitch, Bottom);
        Pad.Add(nitroUnderTilt);

        Buttons = Add(new ZWK_MobileButtons
        {
            gasButton = Gas.Get<ZWK_UIController>(),
            brakeButton = Brake.Get<ZWK_UIController>(),
            leftButton = Left.Get<ZWK_UIController>(),
            rightButton = Right.Get<ZWK_UIController>(),
            NOSButton = Nitro.Get<ZWK_UIController>(),
            headLightsButton = Horn.Get<ZWK_UIController>(),
            nosControlGyro = nitroUnderTilt.RectTransform,
        });
        AddNitroHints(hints);
    }

    /// <summary>The arcs that the nitro hint's sparks follow, from the car's tail to the nitro button.</summary>
    public BezierSpline[] NitroHints { get; private set; } = [];

    public ZWK_MobileButtons Buttons { get; }

    /// <summary>The parent of the buttons. It fills the window and measures in the kit's units.</summary>
    public Element Pad { get; }

    public DrivingButton Gas { get; }

    public DrivingButton Brake { get; }

    public DrivingButton Nitro { get; }

    public DrivingButton Left { get; }

    public DrivingButton Right { get; }

    public DrivingButton Horn { get; }

    /// <summary>
    /// Two arcs rise from either side of the car's tail and fall onto the nitro button. They rise straight up, so that either
    /// end of the screen suits them when tilt moves the button.
    /// </summary>
    private void AddNitroHints(Element hints)
    {
        var buttonsLayout = new Element("Nitro Without Tilt").Size(64, 56).Place(Anchor.BottomRight, Theme.Margin + 2 * Pitch + 4, Bottom);
        hints.Add(buttonsLayout);
        NitroHints =
        [
            Arc(hints, new(95, -200), 110),
            Arc(hints, new(125, -225), 70),
        ];
        hints.Add(new ControlPointsModification { transforms = [Nitro.Transform], splines = NitroHints });
        hints.Add(new ChangeNitroCurves { _MobileButtons = Buttons, noGyroPosition = buttonsLayout.RectTransform, splines = NitroHints });
    }

    private BezierSpline Arc(Element hints, Vector2 start, float rise)
    {
        var top = new Vector3(start.X, start.Y + rise, 0);
        var spline = new BezierSpline(new(start, 0), top, top + new Vector3(0, rise / 3, 0), new(start.X + 260, start.Y - 60, 0));
        hints.Add(new Element("Nitro Hint") { spline, new NitroHint(Buttons) }.Size(0, 0).Place(Anchor.Center));
        return spline;
    }

    private DrivingButton Pedal(string name, Sprite icon, string keyName, Anchor corner, float inset, params Key[] keys)
    {
        var button = new DrivingButton(icon, keyName, keys).Named(name).Place(corner, Theme.Margin + inset, Bottom);
        Pad.Add(button.With(new ZWK_UIController()));
        return button;
    }
}
