namespace Corvantis.Game.Vehicle;

// Nitro: more torque and a tenth more speed while the tank lasts. Only the race refills it.
public sealed partial class ZWK_CarControllerV3
{
    private const float NitroRequest = 1.5f;
    private const float NitroDregs = 0.5f;

    private readonly List<TrailRenderer> lightTrails = [];

    public bool useNOS;
    public float NoS, maxNoS;

    /// <summary>Units a second.</summary>
    public float NoSConsumption = 10;

    /// <summary>A use is in progress.</summary>
    public bool usandoNoS;

    /// <summary>Where the nitro sound's volume is heading.</summary>
    public float targetVolumen;

    /// <summary>The light trails behind the tail lamps.</summary>
    public SceneObject? TrailsLuces;

    public delegate void NoSGas(ZWK_CarControllerV3 car);

    /// <summary>A use starts.</summary>
    public event NoSGas? PulsoNos;

    /// <summary>Raised in every physics step that burns nitro.</summary>
    public event NoSGas? UsandoNoS;

    /// <summary>A use ends.</summary>
    public event NoSGas? SueltoNoS;

    public Slider? NOSSlider => QV_GamePlayHandler.Instantiated ? QV_GamePlayHandler.Instance.NOSSlider : null;

    public Slider? maxNoSSlider => QV_GamePlayHandler.Instantiated ? QV_GamePlayHandler.Instance.maxNoSSlider : null;

    private void NOS()
    {
        if (!useNOS)
        {
            return;
        }

        if (boostInput > NitroRequest && _gasInput >= 0.8f && NoS > NitroDregs)
        {
            BurnNitro();
        }
        else if (usandoNoS)
        {
            StopBurningNitro();
        }

        // The gauge is this player's: the copy of the other player's car updates after this one.
        if (IsDrivenHere && NOSSlider is { } gauge)
        {
            gauge.Value = NoS;
        }
    }

    private void BurnNitro()
    {
        if (!usandoNoS)
        {
            usandoNoS = true;
            gearShiftingDelay = 0;
            PulsoNos?.Invoke(this);
            SwitchLightTrails(true);
        }

        UsandoNoS?.Invoke(this);
        NoS -= NoSConsumption * Time.FixedDelta;
        TrailsLuces?.Active = true;
        targetVolumen = 1;
        maxspeed = iniMaxSpeed * NitroLift;
    }

    /// <summary>Lifting off the gas with the button held only suspends the use.</summary>
    private void StopBurningNitro()
    {
        if (NoS <= NitroDregs || boostInput <= NitroRequest)
        {
            usandoNoS = false;
            gearShiftingDelay = originalGearShiftingDelay;
            SueltoNoS?.Invoke(this);
        }

        TrailsLuces?.Active = false;
        if (NoS is > 0 and <= NitroDregs)
        {
            NoS = 0;
        }

        maxspeed = iniMaxSpeed;

        // Whether or not the sound has started yet: a use that ends in its first frame must not leave it roaring.
        targetVolumen = 0;
    }

    private void SwitchLightTrails(bool on)
    {
        lightTrails.Clear();
        TrailsLuces?.CollectInChildren(lightTrails, includeInactive: true);
        foreach (var trail in lightTrails)
        {
            trail.Enabled = on;
        }
    }

    private IEnumerator<Wait> fadeVolumenNOS()
    {
        while (NOSSound is { } sound)
        {
            if (targetVolumen != 0 && !sound.IsPlaying)
            {
                sound.Volume = 1;
                sound.Play();
            }

            if (targetVolumen <= 0 && sound.Volume <= 0.1f && sound.IsPlaying)
            {
                sound.Stop();
            }

            if (sound.IsPlaying)
            {
                sound.Volume = Scalar.Lerp(sound.Volume, targetVolumen, Time.Delta * 3);
            }

            yield return Wait.Frame;
        }
    }
}
