namespace Corvantis.Content.Screens;

/// <summary>The player's level in the menu's top-right corner: the level, the experience count, and the bar that fills.</summary>
public static class MissionsLevel
{
    public static SceneObject Build(QV_MainMenuHandler hub)
    {
        var bar = new Bar(10).Width(210);
        hub.levelSlider = bar.Slider;
        var plate = new Row(gap: 14)
        {
            new Icon(Icons.Trophy, 30).Tinted(Theme.Gold),
            new Column(gap: 6, stretch: false)
            {
                new Heading("", 16).Part(out hub.levelText),
                bar,
            },
        }.Named("Level").Backed(Theme.Plate).Padded(20, 10).Place(Anchor.TopRight, Theme.Margin, 24);
        return new ScreenCanvas("Level", ScreenLayer.Overlay) { plate };
    }

    /// <summary>The burst of experience that the message sequence plays after a race that earned some.</summary>
    public static ParticleSystem Particles() => new()
    {
        Loop = false,
        PlayOnEnable = false,
        Duration = 0.2f,
        Rate = 0,
        Burst = 24,
        Lifetime = new(0.8f, 1.3f),
        Speed = new(1.5f, 3.5f),
        Size = new(0.04f, 0.09f),
        ConeAngle = 60,
        Acceleration = new(0, 1.5f, 0),
        Color = Theme.Ice,
    };
}
