/*
 * Moves a UI element from an off-screen offset to its authored place by shrinking the
 * RectTransform's Nudge to zero. Awake records the resting place and sets the offset; Animate then
 * starts the Slide routine, either from OnEnable or from a caller. Elements chain through
 * playWhenThisEnds, each waiting for the other's endedAnimation. Where a child QV_CountAnimation
 * exists, the slide counts as ended only once that child calls EndCount.
 */
namespace Corvantis.Game.Race;

/// <summary>Slides a label or button in from off-screen, after another one if chained, then counts up its number.</summary>
public sealed class QV_ButtonSlideAnimation : Component
{
    public enum SlideFrom { Left, Right, Top, Buttom }

    /// <summary>Units a second; fast enough that a whole chain is over in a blink.</summary>
    private const float Speed = 4000;

    public QV_GameOverPanel? gameOverPanel;
    public SlideFrom slideFrom;
    public bool actWhenEnabled;
    public bool playSound = true;

    /// <summary>Belongs to two-way races only, and elsewhere stays off-screen.</summary>
    public bool oppositeDirecction;

    public QV_ButtonSlideAnimation? playWhenThisEnds;
    public bool actNow;
    /// <summary>
    /// What a chained element waits on, so each path that skips or completes the slide has to set
    /// it or the chain stalls.
    /// </summary>
    public bool endedAnimation;

    private RectTransform getRect = null!;
    private Vector2 originalPosition;
    private QV_CountAnimation? childCountAnim;
    private AudioSource? slidingAudioSource;

    /// <summary>Where the element rests, as authored.</summary>
    public Vector2 OriginalPosition => originalPosition;

    /// <summary>Where the element is now.</summary>
    public Vector2 Position => originalPosition + getRect.Nudge;

    /// <summary>Puts the element at its start, a long way out on its side.</summary>
    public void SetOffset()
    {
        var start = slideFrom switch
        {
            SlideFrom.Left => new Vector2(-1000, originalPosition.Y),
            SlideFrom.Right => new Vector2(1000, originalPosition.Y),
            SlideFrom.Top => new Vector2(originalPosition.X, 500),
            _ => new Vector2(originalPosition.X, -500),
        };
        // The nudge is relative to the resting place: an element resting at X 200 and coming from
        // the right gets 800, which takes 0.2 seconds to cover.
        getRect.Nudge = start - originalPosition;
    }

    public void Animate()
    {
        // Without a panel the mode is unknown and the element slides in regardless of
        // oppositeDirecction.
        if (gameOverPanel.OrNull() is not { } panel || panel.gameMode == (int)QV_GamePlayHandler.Mode.TwoWay || !oppositeDirecction)
        {
            Animacion();
        }
        else
        {
            // Stays off-screen but reports itself ended, so that whatever is chained behind it
            // still plays.
            endedAnimation = true;
        }
    }

    public void Animacion()
    {
        var clip = QV_VelkorProperties.Instance.labelSlideAudioClip;
        slidingAudioSource = ZWK_CreateAudioSource.NewAudioSource(
            Camera.Main?.Object, clip?.Name ?? "Slide", 0, 0, 1, clip, loop: false, playNow: false, destroyAfterFinished: true);
        // Lets the slide be heard even while AudioListener.Pause is set, as it is in a paused
        // race.
        slidingAudioSource.IgnoreListenerPause = true;
        slidingAudioSource.IgnoreListenerVolume = true;
        actNow = true;
        StopRoutine(nameof(Slide));
        StartRoutine(Slide());
    }

    /// <summary>Called by the child's count-up when it has reached its number.</summary>
    internal void EndCount() => endedAnimation = true;

    protected override void Awake()
    {
        getRect = (RectTransform)Transform;
        // Must be read before SetOffset, which computes the nudge from it.
        originalPosition = getRect.AnchoredPosition;
        childCountAnim = Object.GetInChildren<QV_CountAnimation>(includeInactive: true);
        SetOffset();
    }

    protected override void OnEnable()
    {
        if (actWhenEnabled)
        {
            SetOffset();
            endedAnimation = false;
            Animate();
        }
    }

    private bool Finished()
    {
        // An element that replays on enabling stays enabled; others switch themselves off once
        // done.
        if (endedAnimation && !actWhenEnabled)
        {
            Enabled = false;
        }

        return endedAnimation;
    }

    private IEnumerator<Wait> Slide()
    {
        while (!Finished())
        {
            if (playWhenThisEnds.OrNull() is { endedAnimation: false })
            {
                yield return Wait.Frame;
                continue;
            }

            var sound = slidingAudioSource.OrNull();
            // Starts the sound only when this element's turn has come and it still has way to go,
            // not while it waits in the chain.
            if (sound is { IsPlaying: false } && playSound && getRect.Nudge != Vector2.Zero)
            {
                sound.Play();
            }

            getRect.Nudge = MoveTowards(getRect.Nudge, Speed * Time.RealDelta);
            if (getRect.Nudge.Length() <= 0.05f)
            {
                if (sound is { IsPlaying: true } && playSound)
                {
                    sound.Stop();
                }

                getRect.Nudge = Vector2.Zero;
                // With a counting child the loop keeps running at rest until EndCount; the actNow
                // check avoids calling Count again while the child is already counting.
                if (childCountAnim.OrNull() is not { } count)
                {
                    endedAnimation = true;
                }
                else if (!count.actNow)
                {
                    count.Count();
                }
            }

            yield return Wait.Frame;
        }
    }

    private static Vector2 MoveTowards(Vector2 offset, float step)
    {
        float length = offset.Length();
        // Shortens the offset without turning it: length 800 and step 80 scale it by 0.9 to 720.
        // The first case prevents overshoot and also catches a zero length before the division.
        return length <= step ? Vector2.Zero : offset * (1 - step / length);
    }
}
