/*
 * Activate resets the clock and the alpha and restarts UpAndBlend, which lifts the label in real
 * time and deactivates its object at the end. The position is not reset, so each run rises from
 * where the label stands.
 */
namespace Corvantis.Game.Frontend;

/// <summary>A label that rises, fades out and switches itself off.</summary>
public sealed class GoUpAndBlendAlpha : Component
{
    private const float RiseSpeed = 75;

    public float timeBeforeAlphaBlend;
    public float lifeTime = 1;
    public float timeSinceActivation;
    public CanvasGroup? canvasGroup;

    public void Activate()
    {
        canvasGroup ??= Object.Require<CanvasGroup>();
        timeSinceActivation = 0;
        canvasGroup.Alpha = 1;
        StopRoutine(nameof(UpAndBlend));
        StartRoutine(UpAndBlend(canvasGroup));
    }

    public void SetLifetime(float length) => lifeTime = length;

    private IEnumerator<Wait> UpAndBlend(CanvasGroup group)
    {
        while (timeSinceActivation < lifeTime + timeBeforeAlphaBlend)
        {
            timeSinceActivation += Time.RealDelta;
            Transform.Position += Vector3.Up * RiseSpeed * Time.RealDelta;
            // With a delay of 0.5 and a lifetime of 1, the alpha is 0.5 at 1 second and 0 at 1.5.
            group.Alpha = 1 - Scalar.InverseLerp(0, lifeTime, timeSinceActivation - timeBeforeAlphaBlend);
            yield return Wait.Frame;
        }

        Object.Active = false;
    }
}
