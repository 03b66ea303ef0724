namespace Corvantis.Game.Vehicle;

/// <summary>An exhaust pipe: a flame under gas, and a second one under nitro.</summary>
public sealed class ZWK_Exhaust : Component
{
    public ParticleSystem? flame, turboFlame;

    /// <summary>Shows the nitro flame on a standing car, for the garage.</summary>
    public bool previewFlames;

    private ZWK_CarControllerV3? carController;

    public void SetTrail(Trail trail)
    {
        StopFlame();
        StopTurboFlame();
        Discard(flame);
        Discard(turboFlame);
        flame = trail.normal.Spawn(Transform).Get<ParticleSystem>();
        turboFlame = trail.nitro.Spawn(Transform).Get<ParticleSystem>();
    }

    public void PlayFlame() => flame?.KeepPlaying(true);

    public void PlayTurboFlame() => turboFlame?.KeepPlaying(true);

    public void StopFlame() => flame?.KeepPlaying(false);

    public void StopTurboFlame() => turboFlame?.KeepPlaying(false);

    protected override void Start()
    {
        if (ZWK_Settings.Instance.dontUseAnyParticleEffects)
        {
            Object.Destroy();
        }
        else
        {
            carController = Object.GetInParents<ZWK_CarControllerV3>();
        }
    }

    protected override void Update()
    {
        if (carController is not { } car)
        {
            return;
        }

        if (previewFlames)
        {
            PlayTurboFlame();
            return;
        }

        bool nitro = car.engineRunning && car._boostInput >= 1.5f;
        bool burning = nitro || (car.engineRunning && car.useExhaustFlame && car.gasInput > 0.5f);
        if (burning)
        {
            flame?.Speed = nitro ? -car.speed * 0.25f : -car.speed / 4.3f;
        }

        flame?.KeepPlaying(burning);
        turboFlame?.KeepPlaying(nitro);
    }

    /// <summary>At once, because a car that is still being built has no frame to wait for.</summary>
    private static void Discard(ParticleSystem? old) => old?.Object.DestroyNow();
}
