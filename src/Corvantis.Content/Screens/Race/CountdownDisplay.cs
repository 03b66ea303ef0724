namespace Corvantis.Content.Screens;

/// <summary>The big "3, 2, 1, GO" in the middle of the screen, at the start and after extra time, with a beep on each beat.</summary>
public static class CountdownDisplay
{
    private static readonly string[] Beats = ["3", "2", "1", "^Hud.Go"];

    /// <summary>How long "GO" stays once the cars are let go.</summary>
    private const float GoSeconds = 0.8f;

    public static Element Build(ZWK_UIDashboardDisplay dashboard)
    {
        var root = new Element("Countdown").Size(400, 200).Place(Anchor.Center, 0, -90).Solid(false);
        var beats = Beats.Select((text, index) => Beat(text, last: index == Beats.Length - 1)).ToArray();
        root.Add(beats);
        var idle = new AnimationClip("Idle", 0, _ => Show(beats, -1, 0));
        var count = new AnimationClip("Count", QV_GamePlayHandler.CountdownSeconds + GoSeconds, Pose(beats));
        dashboard.animCounDown = root.Add(new Animator(idle, count)
        {
            // The countdown after extra time runs while the game clock is stopped.
            UsesRealTime = true,
            Transitions =
            [
                new("Idle", "Count") { Trigger = "Reset" },
                new("Count", "Count") { Trigger = "Reset" },
                new("Count", "Idle") { AtEnd = true },
            ],
        });
        return root;
    }

    private static Element Beat(string text, bool last)
    {
        var word = new Heading(text, last ? 120 : 150).Tinted(last ? Theme.Gold : Theme.White);
        word.Add(new PlayOnEnable { clip = last ? RaceSounds.CountdownGo : RaceSounds.CountdownBeep, watchedText = word.Text });
        return word.Place(Anchor.Center).Hidden();
    }

    /// <summary>The three numbers share the wait; "GO" comes the moment it ends.</summary>
    private static Action<float> Pose(Element[] beats) => time =>
    {
        float wait = QV_GamePlayHandler.CountdownSeconds, beat = wait / (Beats.Length - 1);
        if (time >= wait)
        {
            Show(beats, Beats.Length - 1, (time - wait) / GoSeconds);
        }
        else
        {
            Show(beats, (int)(time / beat), time / beat % 1);
        }
    };

    /// <summary>Shows the beat of that index, popping in from large and fading through its second.</summary>
    private static void Show(Element[] beats, int shown, float within)
    {
        for (int i = 0; i < beats.Length; i++)
        {
            bool on = i == shown;
            beats[i].Active = on;
            if (on)
            {
                beats[i].Transform.LocalScale = Vector3.One * Scalar.Lerp(1.5f, 1, Ease(MathF.Min(1, within * 4)));
                beats[i].Get<Text>()!.Alpha = within < 0.7f ? 1 : 1 - (within - 0.7f) / 0.3f;
            }
        }
    }

    private static float Ease(float t) => 1 - ((1 - t) * (1 - t));
}
