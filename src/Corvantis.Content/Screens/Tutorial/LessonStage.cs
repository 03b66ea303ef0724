namespace Corvantis.Content.Screens;

/// <summary>
/// Sets the stage around the lessons: the "Driving lesson" plate stands in for the duel's band until the rival is on the
/// road, the buttons not being taught wait dimmed, and the first card holds back until the countdown's GO has gone.
/// </summary>
internal sealed class LessonStage(TutorialConduccion tutorial, Element plate, SceneObject band, DrivingButton[] pads) : Component
{
    /// <summary>How bright a button stays while another one is being taught.</summary>
    private const float Dimmed = 0.4f;

    /// <summary>The countdown animator's clip from "3" until GO has faded.</summary>
    private const string Counting = "Count";

    private readonly CanvasGroup[] groups = [.. pads.Select(pad => pad.Get<CanvasGroup>() ?? pad.Add(new CanvasGroup()))];

    /// <summary>The duel's band is back for good: the lesson plate is no longer watched for.</summary>
    private bool raceOn;

    protected override void Update()
    {
        KeepCardForCountdown();
        if (!raceOn)
        {
            // The rival waits off the road through the lessons; without one, the lessons' end starts the race.
            var race = QV_GamePlayHandler.Instance;
            raceOn = race.opponent.OrNull() is { } rival ? rival.Active : tutorial.estado == TutorialConduccion.Estado.fin;
            plate.Active = !raceOn;
            band.Active = raceOn;
        }
    }

    protected override void LateUpdate()
    {
        bool lessons = tutorial.estado != TutorialConduccion.Estado.fin;
        for (int i = 0; i < groups.Length; i++)
        {
            // A button brightens as the glow of its lesson comes up.
            float lit = tutorial.fulgores.ElementAtOrDefault(i)?.Color.A ?? 0;
            float target = lessons ? Scalar.Lerp(Dimmed, 1, lit) : 1;
            groups[i].Alpha = Scalar.MoveTowards(groups[i].Alpha, target, Time.RealDelta / Theme.PopSeconds);
        }
    }

    private void KeepCardForCountdown()
    {
        var countdown = QV_GamePlayHandler.Instance.UIDashboardDisplay.animCounDown;
        tutorial.animPanel?.SetBool(LessonMotions.Countdown, countdown?.Clip.Name == Counting);
    }
}
