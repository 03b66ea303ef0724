namespace Corvantis.Content.Screens;

/// <summary>The movements of the lesson card, the header and the pointing hand, on real time so that the slowed nitro moment does not slow them.</summary>
internal static class LessonMotions
{
    private const float PopSeconds = Theme.PopSeconds;
    private const float HeaderSeconds = Theme.SlideSeconds;

    /// <summary>On while the race's countdown is on screen: the card waits for it to go.</summary>
    public const string Countdown = "cuentaAtras";

    /// <summary>The card pops in from 90% whenever it shows and whenever the lesson changes, once no countdown is showing.</summary>
    public static Animator Card(Element card)
    {
        var group = Group(card);
        void Pose(float t)
        {
            float k = Ease(t / PopSeconds);
            card.Transform.LocalScale = new(Scalar.Lerp(0.9f, 1, k), Scalar.Lerp(0.9f, 1, k), 1);
            group.Alpha = k;
        }

        return new Animator(
            new AnimationClip("Espera", 0, _ => Pose(0)),
            new AnimationClip("Reaparece", PopSeconds, Pose),
            new AnimationClip("Quieto", 1, _ => Pose(PopSeconds)))
        {
            UsesRealTime = true,
            Transitions =
            [
                new("Espera", "Reaparece") { When = (Countdown, false) },
                new("Reaparece", "Quieto") { AtEnd = true },
                new("Quieto", "Reaparece") { Trigger = "Reaparece" },
            ],
        };
    }

    /// <summary>The header slides down and fades in while "Desaparece" is off, and fades away once it is on.</summary>
    public static Animator Header(Element header)
    {
        var group = Group(header);
        void Show(float k)
        {
            group.Alpha = k;
            header.RectTransform.Nudge = new(0, (1 - k) * Theme.SlideDistance);
        }

        return new Animator(
            new AnimationClip("Desaparece", HeaderSeconds, t => Show(1 - Ease(t / HeaderSeconds))),
            new AnimationClip("Aparece", HeaderSeconds, t => Show(Ease(t / HeaderSeconds))))
        {
            UsesRealTime = true,
            Transitions =
            [
                new(null, "Aparece") { When = ("Desaparece", false) },
                new(null, "Desaparece") { When = ("Desaparece", true) },
            ],
        };
    }

    /// <summary>The hand comes to a button, then presses it and holds, again and again, while "mantener" is on.</summary>
    public static Animator Hand(Element finger)
    {
        const float Press = 1.1f;
        var group = Group(finger);
        void Arrive(float t)
        {
            float k = Ease(t / PopSeconds);
            group.Alpha = k;
            finger.RectTransform.Nudge = new(-18 * (1 - k), -18 * (1 - k));
        }

        void Hold(float t)
        {
            // Down quickly, held, then up: a press that lasts, as the lesson wants.
            float down = t < 0.15f ? t / 0.15f : t < 0.8f ? 1 : 1 - (t - 0.8f) / 0.3f;
            finger.RectTransform.Nudge = new(4 * down, 6 * down);
            finger.Transform.LocalScale = new(1 - 0.08f * down, 1 - 0.08f * down, 1);
            group.Alpha = 1;
        }

        return new Animator(
            new AnimationClip("Reiniciar", PopSeconds, Arrive),
            new AnimationClip("Mantener", Press, Hold) { Loop = true })
        {
            UsesRealTime = true,
            Transitions =
            [
                new("Reiniciar", "Mantener") { AtEnd = true, When = ("mantener", true) },
                new(null, "Reiniciar") { Trigger = "reiniciar" },
            ],
        };
    }

    private static CanvasGroup Group(Element element) => element.Get<CanvasGroup>() ?? element.Add(new CanvasGroup());

    private static float Ease(float t) => 1 - MathF.Pow(1 - Scalar.Clamp01(t), 3);
}
