namespace Corvantis.Game.Vehicle;

// The two layouts: steering by buttons, or by tilt with the brake and the nitro under the freed hand.
public sealed partial class ZWK_MobileButtons
{
    private const float TabletInches = 7;

    /// <summary>Where the nitro button goes while tilt steers.</summary>
    public RectTransform? nosControlGyro;

    private ControlPointsModification? pointsModification;
    private Spot? orgBrakeButtonPos, orgNitroButtonPos;

    public delegate void MobileButtonsEvents(bool gyroActivated);

    /// <summary>The buttons were laid out, for tilt or not.</summary>
    public event MobileButtonsEvents? GyroActive;

    private static bool InTutorial => QV_GamePlayHandler.Instantiated && QV_GamePlayHandler.Instance.Tutorial;

    /// <summary>Lays the buttons out for the way of steering that the settings name.</summary>
    public void Initialization()
    {
        if (Settings.controllerType != ZWK_Settings.ControllerType.Mobile)
        {
            foreach (var button in new[] { gasButton, brakeButton, leftButton, rightButton, NOSButton, headLightsButton })
            {
                Show(button, false);
            }

            Enabled = false;
            return;
        }

        // Kept on first use, since the options may ask for a layout before this component's own first frame.
        orgBrakeButtonPos ??= Spot.Of(brakeButton?.RectTransform);
        orgNitroButtonPos ??= Spot.Of(NOSButton?.RectTransform);

        Settings.useAccelerometerForSteering &= !Settings.useSteeringWheelForSteering;
        bool tilt = Settings.useAccelerometerForSteering;
        bool buttons = !tilt && !Settings.useSteeringWheelForSteering;
        if (tilt)
        {
            GyroActive?.Invoke(true);
            Spot.Of(leftButton?.RectTransform)?.Take(brakeButton);
            Spot.Of(nosControlGyro)?.Take(NOSButton);
        }

        PointNitroHints();
        if (!buttons || !InTutorial)
        {
            Show(leftButton, buttons);
            Show(rightButton, buttons);
        }

        if (buttons)
        {
            orgBrakeButtonPos?.Take(brakeButton);
            orgNitroButtonPos?.Take(NOSButton);
            GyroActive?.Invoke(false);
        }
    }

    /// <summary>0 is buttons, 1 tilt and 2 a steering wheel. The layout follows at the next <see cref="Initialization"/>.</summary>
    public void ChangeController(int index)
    {
        if (index is >= 0 and <= 2)
        {
            (Settings.useAccelerometerForSteering, Settings.useSteeringWheelForSteering) = (index == 1, index == 2);
        }
    }

    protected override void Start()
    {
        pointsModification = Object.GetInChildren<ControlPointsModification>();
        if (Screen.Size.Length() / Screen.Dpi > TabletInches)
        {
            Object.GetInParents<Canvas>()?.ReferenceSize = new(1920, 1080);
        }

        if (InTutorial)
        {
            Settings.useAccelerometerForSteering = true;
            Prefs.SetInt("ControllerType", 1);
        }

        Initialization();
    }

    private static void Show(ZWK_UIController? button, bool shown) => button?.Object.Active = shown;

    private void PointNitroHints()
    {
        for (int i = 0; i < pointsModification?.splines.Length; i++)
        {
            pointsModification.ChangePoints(pointsModification.splines[i].ControlPointCount - 1, 0, i);
        }
    }

    /// <summary>A place on the screen by its anchor, so that it still holds after the window is resized.</summary>
    private readonly record struct Spot(Vector2 Anchor, Vector2 Origin, Vector2 Offset)
    {
        public static Spot? Of(RectTransform? rect) => rect is null ? null : new(rect.AnchorMin, rect.Origin, rect.AnchoredPosition);

        public void Take(ZWK_UIController? button)
        {
            if (button?.RectTransform is { } rect)
            {
                (rect.AnchorMin, rect.AnchorMax, rect.Origin, rect.AnchoredPosition) = (Anchor, Anchor, Origin, Offset);
            }
        }
    }
}
