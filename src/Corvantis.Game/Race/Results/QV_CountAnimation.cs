namespace Corvantis.Game.Race;

/// <summary>Counts a label's number up from zero once its slide has brought it in.</summary>
public sealed class QV_CountAnimation : Component
{
    /// <summary>Units a second.</summary>
    private const float Speed = 350;

    public float originalValue;
    public float targetValue;
    public bool actNow;
    public bool endedAnimation;

    private Text text = null!;
    private string originalText = "";
    private AudioSource? countingAudioSource;
    private QV_ButtonSlideAnimation? parentAnimation;

    /// <summary>The label's text when it was made.</summary>
    public string OriginalText => originalText;

    /// <summary>Takes the number that the label shows as the one to count to, and shows 0.</summary>
    public void GetNumber()
    {
        string shown = text.Value;
        // The label was written as the language groups amounts, so it is read back the same way.
        if (Amounts.TryParse(shown, out long amount))
        {
            originalValue = amount;
        }
        else
        {
            Log.Warning($"'{Name}' counts from 0 to 0: '{shown}' is not a number.");
            originalValue = 0;
        }

        targetValue = 0;
        text.Value = "0";
    }

    public void Count()
    {
        var clip = QV_VelkorProperties.Instance.countingPointsAudioClip;
        countingAudioSource = ZWK_CreateAudioSource.NewAudioSource(
            Camera.Main?.Object, clip?.Name ?? "Count", 0, 0, 1, clip, loop: true, playNow: true, destroyAfterFinished: true);
        countingAudioSource.IgnoreListenerPause = true;
        countingAudioSource.IgnoreListenerVolume = true;
        countingAudioSource.Play();
        actNow = true;
        StopRoutine(nameof(CountUp));
        StartRoutine(CountUp());
    }

    protected override void Awake()
    {
        text = Object.Require<Text>();
        originalText = text.Value;
        parentAnimation = Object.Parent?.GetInParents<QV_ButtonSlideAnimation>();
    }

    private IEnumerator<Wait> CountUp()
    {
        while (!endedAnimation)
        {
            targetValue = Scalar.MoveTowards(targetValue, originalValue, Speed * Time.RealDelta);
            Amounts.Write(text, (long)MathF.Round(targetValue));

            // A final value below zero counts as reached at once.
            if (originalValue - targetValue <= 0.05f)
            {
                if (countingAudioSource.OrNull() is { IsPlaying: true } sound)
                {
                    sound.Stop();
                }

                Amounts.Write(text, (long)MathF.Round(originalValue));
                parentAnimation.OrNull()?.EndCount();
                endedAnimation = true;
                break;
            }

            yield return Wait.Frame;
        }

        Enabled = false;
    }
}
