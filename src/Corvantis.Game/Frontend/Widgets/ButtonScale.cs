/*
 * Scales a button by a blend amount t that runs from 0, full size, to 1, shrunk. A press runs
 * Encoger, which raises t, and a release runs Agrandar, which lowers it again. Both go through
 * Blend and share t and vel, so a release halfway grows back from the size reached. InstaScales
 * plays a separate pulse that writes the same scale but leaves t alone.
 */
namespace Corvantis.Game.Frontend;

/// <summary>Shrinks a button while it is pressed.</summary>
public sealed class ButtonScale : Component, IPointerDown, IPointerUp, IPointerClick
{
    public float velScale = 30;
    public float relacionIniciaFinal = 0.9f;
    public bool clickPadre;
    public Curve instaScaleCurve = Curve.Smooth((0, 0), (0.5f, 1), (1, 0));
    public Vector3 iniScale = Vector3.One;

    /// <summary>
    /// Blend amount and its change per real second; vel is negative while growing.
    /// </summary>
    private float t;
    private float vel;
    private Button? button;

    private bool Reacts => button == null || button is { Enabled: true, Interactable: true };

    /// <summary>
    /// Call it while the button is at rest, since a scale read in mid-press would become the
    /// resting size.
    /// </summary>
    public void SetIniScale() => iniScale = Transform.LocalScale;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (Reacts)
        {
            vel = velScale;
            StopRoutine(nameof(Agrandar));
            StartRoutine(Encoger());
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // A button locked while held stays small until this component is disabled, which restores its size.
        if (Reacts)
        {
            vel = -velScale;
            StopRoutine(nameof(Encoger));
            StartRoutine(Agrandar());
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (clickPadre)
        {
            PointerDispatch.Click(Object.Parent, pointer);
        }
    }

    /// <summary>One pulse to <paramref name="ratio"/> times the size, after <paramref name="wait"/> seconds.</summary>
    public void InstaScales(float ratio, float wait) => StartRoutine(InstaScale(ratio, wait));

    protected override void Start() => button = Object.GetInChildren<Button>() ?? Object.GetInParents<Button>();

    /// <summary>
    /// Stopped routines cannot finish, so the size is restored here, and t goes to 0 so that the
    /// next press starts from full size.
    /// </summary>
    protected override void OnDisable()
    {
        StopAllRoutines();
        (t, vel) = (0, 0);
        Transform.LocalScale = iniScale;
    }

    private void Blend(float ratio, float amount) => Transform.LocalScale = Vector3.LerpClamped(iniScale, iniScale * ratio, amount);

    private IEnumerator<Wait> Encoger()
    {
        // With vel at 30 and frames of 1/60 s, t takes the values 0, 0.5 and 1: the scale goes to
        // 0.95 and then 0.9 of iniScale.
        for (; t <= 1; t += vel * Time.RealDelta)
        {
            Blend(relacionIniciaFinal, t);
            yield return Wait.Frame;
        }

        Blend(relacionIniciaFinal, t = 1);
    }

    private IEnumerator<Wait> Agrandar()
    {
        for (; t >= 0; t += vel * Time.RealDelta)
        {
            Blend(relacionIniciaFinal, t);
            yield return Wait.Frame;
        }

        Blend(relacionIniciaFinal, t = 0);
    }

    private IEnumerator<Wait> InstaScale(float ratio, float wait)
    {
        yield return Wait.Seconds(wait);
        // The pulse lasts one second of game time, unlike the press, which runs in real time. The
        // default curve peaks at s = 0.5.
        for (float s = 0; s <= 1; s += Time.Delta)
        {
            Blend(ratio, instaScaleCurve.Evaluate(s));
            yield return Wait.Frame;
        }

        Transform.LocalScale = iniScale;
    }
}
