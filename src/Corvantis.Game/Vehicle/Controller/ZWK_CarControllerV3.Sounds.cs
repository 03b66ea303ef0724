/*
 * Creates the car's sound sources and sets their volume and pitch from the revs, pedals and speed.
 * SetUpSounds must run before EngineSounds, OtherSounds and ReversingSound, which use the loops
 * without a null check. The loops live as long as their fields and are mixed step by step, while
 * crashes and gear shifts get a new source for each sound through PlayOnce. The nitro and turbo
 * sources are made here, but fadeVolumenNOS and Turbo control their volume.
 */
namespace Corvantis.Game.Vehicle;

// The car's own sound sources and their mix.
public sealed partial class ZWK_CarControllerV3
{
    public AudioClip? engineStartClip, engineClipOn, engineClipOff, engineClipIdle, hornClip;
    public AudioMixerGroup? engineMixer, exhaustMixer, crashMixer, nosMixer;
    public float minEngineSoundPitch = 0.25f;
    public float maxEngineSoundPitch = 1.25f;
    public float minEngineSoundVolume = 0.05f;
    public float maxEngineSoundVolume = 0.85f;

    public AudioSource engineSoundOn = null!, engineSoundOff = null!, engineSoundIdle = null!;
    public AudioSource reversingSound = null!, windSound = null!, brakeSound = null!, hornSound = null!;
    public AudioSource? engineStartSound, NOSSound, turboSound;

    public AudioClip[] gearShiftingClips => Settings.gearShiftingClips;

    public AudioClip[] crashClips => Settings.crashClips;

    public AudioClip? reversingClip => Settings.reversingClip;

    public AudioClip? windClip => Settings.windClip;

    public AudioClip? brakeClip => Settings.brakeClip;

    public AudioClip? NOSClip => Settings.NOSClip;

    public AudioClip? turboClip => Settings.turboClip;

    public override void CollectBakeables(ICollection<Bakeable> found)
    {
        AudioClip?[] clips =
        [
            engineStartClip, engineClipOn, engineClipOff, engineClipIdle, hornClip,
            reversingClip, windClip, brakeClip, NOSClip, turboClip, .. gearShiftingClips, .. crashClips,
        ];
        // OfType drops the clips that are null, so a car may leave some of them unset.
        foreach (var clip in clips.OfType<AudioClip>())
        {
            found.Add(clip);
        }
    }

    private void SetUpSounds()
    {
        engineSoundOn = NewLoop("Engine Sound On AudioSource", 0.5f, 50, 0, engineClipOn, playNow: true, engineMixer);
        engineSoundOff = NewLoop("Engine Sound Off AudioSource", 5, 25, 0, engineClipOff, playNow: true, engineMixer);
        engineSoundIdle = NewLoop("Engine Sound Idle AudioSource", 5, 25, 0, engineClipIdle, playNow: true, engineMixer);
        reversingSound = NewLoop("Reverse Sound AudioSource", 1, 10, 0, reversingClip, playNow: false, engineMixer);
        windSound = NewLoop("Wind Sound AudioSource", 1, 10, 0, windClip, playNow: true, null);
        brakeSound = NewLoop("Brake Sound AudioSource", 1, 10, 0, brakeClip, playNow: true, engineMixer);

        // The key begins with the car's name, so the siren is chosen for each car name separately.
        // It takes the horn's place on the same source.
        var horn = Prefs.GetBool(Name + "SirenAttached") ? QV_VelkorProperties.Instance.sirenAudioClip : hornClip;
        hornSound = NewLoop("Horn/Siren Sound AudioSource", 5, 50, 1, horn, playNow: false, null);
        NOSSound = useNOS ? NewLoop("NOS Sound AudioSource", 0.1f, 10, 1, NOSClip, playNow: false, nosMixer) : null;
        turboSound = useTurbo ? NewTurboSound() : null;
        // Must come after NOSSound is set: the routine ends at once when it finds no source, and
        // the nitro would then stay silent.
        StartRoutine(fadeVolumenNOS());
    }

    /// <summary>
    /// Turbo also calls this when turboSound is still null, which covers a car whose turbo was off
    /// during set-up.
    /// </summary>
    private AudioSource NewTurboSound()
    {
        var sound = NewLoop("Turbo Sound AudioSource", 0.1f, 0.5f, 0, turboClip, playNow: true, engineMixer);
        ZWK_CreateAudioSource.NewHighPassFilter(sound, 10_000, 10);
        return sound;
    }

    private AudioSource NewLoop(
        string name, float near, float far, float volume, AudioClip? clip, bool playNow, AudioMixerGroup? group)
    {
        var sound = ZWK_CreateAudioSource.NewAudioSource(Object, name, near, far, volume, clip, true, playNow, false);
        sound.Group = group;
        return sound;
    }

    private AudioSource PlayOnce(string name, float volume, AudioClip? clip, AudioMixerGroup? group)
    {
        var sound = ZWK_CreateAudioSource.NewAudioSource(Object, name, 5, 10, volume, clip, false, true, true);
        sound.Group = group;
        return sound;
    }

    private void PlayOneOf(AudioClip[] clips, string name, float volume, AudioMixerGroup? group)
    {
        // With no clips there is nothing to pick from, and the sound is left out.
        if (clips.Length > 0)
        {
            PlayOnce(name, volume, clips[Chance.Range(0, clips.Length)], group);
        }
    }

    private void PlayStarter()
    {
        // The source is kept in the field, so a later start plays it again instead of adding
        // another one.
        if (engineStartSound == null)
        {
            engineStartSound = PlayOnce("Engine Start AudioSource", 1, engineStartClip, engineMixer);
        }

        engineStartSound.KeepPlaying(true);
    }

    private void EngineSounds()
    {
        ReadOnlySpan<AudioSource> loops = [engineSoundOn, engineSoundOff, engineSoundIdle];
        // The pitch rises from the lowest at 0 revs to the highest at 7000: with the default
        // range, 3500 gives 0.75. The divisor is fixed and does not follow maxEngineRPM. A stopped
        // engine aims for 0.
        float pitch = engineRunning ? Scalar.Lerp(minEngineSoundPitch, maxEngineSoundPitch, engineRPM / 7000) : 0;
        bool audible = engineRunning;
        foreach (var loop in loops)
        {
            loop.Pitch = Scalar.Lerp(loop.Pitch, pitch, Time.FixedDelta * 50);
            // One loop above 0.1 keeps all three playing, so after the engine stops they sound
            // until the last pitch has dropped, and then end together.
            audible |= loop.Pitch > 0.1f;
        }

        foreach (var loop in loops)
        {
            loop.KeepPlaying(audible);
        }

        if (engineRunning)
        {
            MixEngineLoops();
        }
    }

    private void MixEngineLoops()
    {
        // With a maximum of 7000 the band starts at 6100. All three loops take one volume, which
        // moves by at most 0.001 a call towards half the maximum, 0.425 by default.
        if (engineRPM >= maxEngineRPM - 900)
        {
            // Top speed sits in this band, so the fade stops short of silence.
            float shared = Scalar.MoveTowards(engineSoundOn.Volume, maxEngineSoundVolume / 2, 0.001f);
            engineSoundOn.Volume = engineSoundOff.Volume = engineSoundIdle.Volume = shared;
            return;
        }

        engineSoundOn.Volume = Scalar.Clamp(_gasInput, minEngineSoundVolume, maxEngineSoundVolume);
        // Fills what the gas and the idle loop leave over: gas 0.3 and idle 0.2 give 0.5. The idle
        // volume read here is the one from the previous call, since it is set on the next line.
        engineSoundOff.Volume = Scalar.Clamp(1 - _gasInput - engineSoundIdle.Volume, minEngineSoundVolume, maxEngineSoundVolume);
        // The idle loop is loudest at 0 revs and reaches silence at half of maxEngineRPM.
        engineSoundIdle.Volume = Scalar.Lerp(maxEngineSoundVolume, 0, engineRPM / (maxEngineRPM * 0.5f));
    }

    private void OtherSounds()
    {
        windSound.Volume = 0;
        windSound.Pitch = Scalar.Lerp(0, Settings.maxWindSoundVolume, speed / 400);

        var (left, right) = (FrontLeftWheelCollider.wheelCollider, FrontRightWheelCollider.wheelCollider);
        // Both factors are needed: a standing or backward-turning left wheel gives 0 however hard
        // the brakes are on. Half the brake torque at 25 rpm gives 0.5 * 0.5 = 0.25, and from 50
        // rpm the wheel no longer limits the sound.
        float squeal = Scalar.Clamp01((left.BrakeTorque + right.BrakeTorque) / (2 * brakeTorque)) * Scalar.Clamp01(left.Rpm / 50);
        brakeSound.Volume = direction == Reverse ? 0 : Settings.maxBrakeSoundVolume * squeal;
        hornSound.KeepPlaying(highBeamHeadLightsOn);
    }

    private void ReversingSound()
    {
        reversingSound.KeepPlaying(direction == Reverse);
        // Volume and pitch share one value that grows with speed and is full at 60: reversing at
        // 15 gives 0.25, and a standing car is silent.
        reversingSound.Volume = reversingSound.Pitch = direction == Reverse ? Scalar.Clamp01(speed / 60) : 0;
    }
}
