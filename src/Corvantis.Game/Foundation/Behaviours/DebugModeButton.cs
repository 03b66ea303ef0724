namespace Corvantis.Game.Foundation;

/// <summary>The main menu's switch for debug mode, kept in the settings as "DebugMode" and handed to the hub.</summary>
public sealed class DebugModeButton : Component
{
    public Button sprite = null!;
    public Color defCol;
    public Color activeColor;

    /// <summary>Bound to the button.</summary>
    public void Toggle()
    {
        // A value that is neither 0 nor 1 was not written by this switch, so it is left alone.
        if (Prefs.GetInt("DebugMode") is (0 or 1) and var mode)
        {
            Prefs.SetInt("DebugMode", 1 - mode);
        }

        Check();
    }

    protected override void Start()
    {
        sprite = Object.Require<Button>();
        defCol = sprite.Image.Color;
        if (!Prefs.HasKey("DebugMode"))
        {
            Prefs.SetInt("DebugMode", 0);
        }

        sprite.Clicked.Add(Toggle);
        Check();
    }

    protected override void OnDestroy() => sprite.OrNull()?.Clicked.Remove(Toggle);

    private void Check()
    {
        switch (Prefs.GetInt("DebugMode"))
        {
            case 1:
                sprite.Image.Color = activeColor;
                QV_MainMenuHandler.Instance.ApplyDebugMode(true);
                break;
            case 0:
                sprite.Image.Color = defCol;
                QV_MainMenuHandler.Instance.ApplyDebugMode(false);
                break;
        }
    }
}
