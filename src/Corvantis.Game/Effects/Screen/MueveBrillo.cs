/*
 * Start takes the image's material, parks the highlight at -1000 and starts a routine that waits,
 * then moves it to 1000 at shineSpeed sweeps a second. StartShine stops a running routine first,
 * so that two do not compete for the same location.
 */
namespace Corvantis.Game.Effects;

/// <summary>Sweeps a highlight across its image every now and then.</summary>
public sealed class MueveBrillo : Component
{
    private const string ShineLocation = "_ShineLocation";
    private const float Reach = 1000;

    /// <summary>Sweeps a second.</summary>
    public float shineSpeed;

    public float shineWaitTime;
    public bool loop = true;
    public int shineRepeats;

    private Material imgMaterial = null!;

    public static float ShineCurve(float progress) => Scalar.Lerp(-Reach, Reach, progress);

    public void StartShine(float delay)
    {
        StopShine();
        StartRoutine(Shine(delay));
    }

    public void StopShine() => StopRoutine(nameof(Shine));

    protected override void Start()
    {
        imgMaterial = Object.Require<Image>().Material ?? throw new InvalidOperationException("The image has no material to shine with.");
        imgMaterial.Set(ShineLocation, -Reach);
        StartShine(0);
    }

    private IEnumerator<Wait> Shine(float delay)
    {
        yield return Wait.Seconds(delay);
        // loop is read again after each sweep, so switching it off makes count 1 - 1 = 0 and ends
        // the routine. A speed of zero skips the loop, which keeps 1 / shineSpeed from dividing by
        // zero.
        for (int count = loop ? 1 : shineRepeats; count > 0 && shineSpeed > 0; count = loop ? 1 : count - 1)
        {
            yield return Wait.Seconds(shineWaitTime);
            for (float start = Time.Elapsed; Time.Elapsed < start + 1 / shineSpeed;)
            {
                imgMaterial.Set(ShineLocation, ShineCurve((Time.Elapsed - start) * shineSpeed));
                yield return Wait.EndOfFrame;
            }
        }
    }
}
