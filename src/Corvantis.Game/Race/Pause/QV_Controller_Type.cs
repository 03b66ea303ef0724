namespace Corvantis.Game.Race;

/// <summary>One option of the steering choice, buttons or tilt, shared by the pause menu and the main menu's options.</summary>
public sealed class QV_Controller_Type : Component
{
    public const string Key = "ControllerType";
    public const string MaxSensitivityKey = "maxGyroSensitivity";
    public const string SensitivityKey = "gyroSensitivity";

    public enum controllerType { keypad, accelerometer }

    /// <summary>Every option of the group, this one included.</summary>
    public QV_Controller_Type[] ct = [];
    public controllerType _controllerType;
    public Image sprite = null!;
    public Color defCol;
    public Color activeColor;

    public void OnClick()
    {
        Prefs.SetInt(Key, (int)_controllerType);
        AnalyticsHelper.Instance.UpdateString(MissionParameters.missionControls, _controllerType == controllerType.keypad ? "botones" : "giroscopio");
        Array.ForEach(ct, option => option.Check());
    }

    public void Check()
    {
        bool chosen = Prefs.GetInt(Key, 0) == (int)_controllerType;
        sprite.Color = chosen ? activeColor : defCol;
        if (QV_MainMenuHandler.Instantiated)
        {
            foreach (var car in QV_MainMenuHandler.Instance.currentCarControllers)
            {
                car.GetControllerType();
            }
        }

        if (QV_GamePlayHandler.Instantiated)
        {
            QV_GamePlayHandler.Instance.carController.OrNull()?.GetControllerType();

            // A race lays its buttons out as it starts; a choice made in the pause menu must move them at once, or the
            // car would keep buttons that no longer steer it, or lose those that do.
            World.Current.FindFirst<ZWK_MobileButtons>()?.Initialization();
        }
    }

    /// <summary>Takes the slider's position as a share of the highest sensitivity.</summary>
    public void SensitivityChange(Slider sensitivitySlider)
    {
        float sensitivity = sensitivitySlider.Value * Prefs.GetFloat(MaxSensitivityKey, 0);
        Prefs.SetFloat(SensitivityKey, sensitivity);
        ZWK_Settings.Instance.gyroSensitivity = sensitivity;
    }

    protected override void Start()
    {
        if (!Prefs.HasKey(MaxSensitivityKey))
        {
            Prefs.SetFloat(MaxSensitivityKey, ZWK_Settings.Instance.gyroSensitivity);
        }

        defCol = sprite.Color;
        if (!Prefs.HasKey(Key))
        {
            Prefs.SetInt(Key, (int)controllerType.accelerometer);
            AnalyticsHelper.Instance.UpdateString(MissionParameters.missionControls, "giroscopio");
        }

        Check();
    }
}
