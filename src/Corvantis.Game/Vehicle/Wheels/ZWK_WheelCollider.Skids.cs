/*
 * Works out how far the tyre slips and shows it in marks, dust and sound. SetUpSkidding runs once
 * from Awake; then, in each step, SkidMarks stores the slips, Frictions picks the clip and calls
 * RaiseDust, and SkidSound plays what they left. Marks go to one ZWK_Skidmarks that wheels share,
 * and the sound source may be shared across the car too.
 */
namespace Corvantis.Game.Vehicle;

// What a slipping tyre leaves behind: marks, dust and a squeal.
public sealed partial class ZWK_WheelCollider
{
    private const string SkidSoundName = "Skid Sound AudioSource";

    public float startSlipValue = 0.25f;
    public float wheelSlipAmountForward, wheelSlipAmountSideways, totalSlip;

    /// <summary>The mark that the next one continues; -1 starts a new strip.</summary>
    public int lastSkidmark = -1;

    private ZWK_Skidmarks? skidmarks;
    private AudioSource audioSource = null!;
    private AudioClip? audioClip;

    /// <summary>The dust of each kind of ground.</summary>
    private ParticleSystem?[] allWheelParticles = [];

    public override void CollectBakeables(ICollection<Bakeable> found)
    {
        foreach (var clip in Grounds.frictions.Select(ground => ground.groundSound).OfType<AudioClip>())
        {
            found.Add(clip);
        }
    }

    private void SetUpSkidding()
    {
        if (!Settings.dontUseSkidmarks)
        {
            skidmarks = World.Current.FindFirst<ZWK_Skidmarks>() ?? Settings.skidmarksManager?.Spawn().Get<ZWK_Skidmarks>();
        }

        // When sharing, the first wheel finds no source and creates it on the car; later ones find
        // it by its name.
        var shared = Settings.useSharedAudioSources ? Car.Object.FindDeep(SkidSoundName)?.Get<AudioSource>() : null;
        audioSource = shared
            ?? ZWK_CreateAudioSource.NewAudioSource(Car.Object, SkidSoundName, 5, 50, 0, audioClip, true, true, false);
        if (!Settings.useSharedAudioSources)
        {
            audioSource.Transform.Position = Transform.Position;
        }

        if (!Settings.dontUseAnyParticleEffects)
        {
            // Keeps one slot for each friction entry, null without dust, so that the index from
            // EntryAt also picks the particles.
            allWheelParticles =
                [.. Grounds.frictions.Select(ground => ground.groundParticles?.Spawn(Transform).Get<ParticleSystem>())];
            RaiseDust(-1);
        }
    }

    private void SkidMarks()
    {
        wheelSlipAmountSideways = MathF.Abs(Contact.SidewaysSlip);
        wheelSlipAmountForward = MathF.Abs(Contact.ForwardSlip);
        totalSlip = wheelSlipAmountForward * 0.5f + wheelSlipAmountSideways;

        var velocity = Car.rigid.Velocity;
        // At a start value of 0.25, a sideways slip of 0.3 marks the road, but a forward one must
        // pass 0.5.
        bool skidding = wheelSlipAmountSideways > startSlipValue || wheelSlipAmountForward > 2 * startSlipValue;
        if (skidmarks == null || !skidding || velocity.Length() <= 1)
        {
            lastSkidmark = -1;
            return;
        }

        float intensity = (wheelSlipAmountSideways + wheelSlipAmountForward) * 0.5f;
        // Places the mark two frames ahead along the velocity: 0.8 m at 20 m/s and 0.02 s.
        lastSkidmark = skidmarks.AddSkidMark(Contact.Point + velocity * (2 * Time.Delta), Contact.Normal, intensity, lastSkidmark);
    }

    private void RaiseDust(int entry)
    {
        // An entry of -1 matches no slot and so turns all the dust off.
        for (int i = 0; i < allWheelParticles.Length; i++)
        {
            allWheelParticles[i]?.EmissionEnabled = i == entry;
        }
    }

    private void SkidSound()
    {
        // The wheel with the largest slip sets the shared source; the others would pull its volume
        // down.
        if (Settings.useSharedAudioSources && AnotherWheelSlipsMore())
        {
            return;
        }

        float loudness = Scalar.Clamp01(totalSlip - startSlipValue);
        audioSource.Volume = Scalar.Lerp(audioSource.Volume, loudness, Time.Delta * 5);
        if (loudness > 0)
        {
            if (audioSource.Clip != audioClip)
            {
                audioSource.Clip = audioClip;
            }

            audioSource.Pitch = Scalar.Lerp(1, 0.8f, audioSource.Volume);
            audioSource.KeepPlaying(true);
        }
        else if (audioSource.Volume < 0.05f)
        {
            // Stops only once the fade has brought the volume under 0.05, so that the squeal does
            // not break off.
            audioSource.KeepPlaying(false);
        }
    }

    private bool AnotherWheelSlipsMore()
    {
        foreach (var wheel in Car.allWheelColliders)
        {
            if (wheel.totalSlip > totalSlip)
            {
                return true;
            }
        }

        return false;
    }
}
