/*
 * Each frame, lamps and wheels are set from state that the driving code keeps: lane changes and
 * crashes write signalsOn, FixedUpdate writes brakingOn and desiredSpeed. Nothing here feeds back
 * into the car's motion. The sound sources are built once, from Awake.
 */
namespace Corvantis.Game.Race;

// What the player sees and hears of the car: lamps, wheels, engine and horn.
public sealed partial class QV_TrafficCar
{
    public enum SignalsOn { Off, Right, Left, All }

    public Transform[] wheelModels = [];
    public SceneObject? headLights;
    public SceneObject brakeLights = null!;

    /// <summary>The left indicator, then the right one.</summary>
    public SceneObject[] signalLights = [];

    public AudioMixerGroup? playerMixer;
    public AudioClip? engineSound;
    public AudioClip? windSpeedSound;
    public AudioSource? hornSoundSource;

    /// <summary>In percent.</summary>
    public int hornProbability;

    public AudioSource engineSoundSource = null!;
    public AudioSource windSpeedSoundSource = null!;
    public bool headlightsOn;
    /// <summary>
    /// True while distance is under 50, so the lamps tell of a car ahead and not of real slowing.
    /// </summary>
    public bool brakingOn;
    public SignalsOn signalsOn;

    private float signalTimer;
    private float wheelRotation;

    protected override void Update()
    {
        Indicate();
        brakeLights.Active = brakingOn;
        // Turns 20 degrees a second per unit of desiredSpeed: at 10, 200 degrees. The remainder
        // keeps the angle small on long drives.
        wheelRotation = (wheelRotation + desiredSpeed * 20 * Time.Delta) % 360;
        var turned = Quaternion.Euler(wheelRotation, 0, 0);
        foreach (var wheel in wheelModels)
        {
            wheel.LocalRotation = turned;
        }
    }

    private void Indicate()
    {
        // Runs on while the signals are off, so a late signal may start with one dark frame before
        // the reset below.
        signalTimer += Time.Delta;
        if (signalLights is not [var left, var right, ..])
        {
            return;
        }

        if (signalsOn == SignalsOn.Off)
        {
            left.Active = right.Active = false;
            return;
        }

        // Left and All both pass here, and Right and All below, so All blinks the two lamps
        // together.
        if (signalsOn != SignalsOn.Right)
        {
            left.Active = signalTimer < 0.5f;
        }

        if (signalsOn != SignalsOn.Left)
        {
            right.Active = signalTimer < 0.5f;
        }

        if (signalTimer >= 1)
        {
            signalTimer = 0;
        }
    }

    private void BuildSounds()
    {
        engineSoundSource = ZWK_CreateAudioSource.NewAudioSource(
            Object, "Engine Sound", 2, 5, 1, engineSound, loop: true, playNow: true, destroyAfterFinished: false);
        engineSoundSource.Group = playerMixer;
        engineSoundSource.Pitch = 1.5f;
        windSpeedSoundSource = ZWK_CreateAudioSource.NewAudioSource(
            Object, "Wind Speed Sound", 5, 50, 0, windSpeedSound, loop: false, playNow: false, destroyAfterFinished: false);
        if (Chance.Range(1, 101) < hornProbability && oppositeWay)
        {
            hornSoundSource?.Play();
        }
    }
}
