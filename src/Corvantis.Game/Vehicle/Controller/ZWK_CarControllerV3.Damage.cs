namespace Corvantis.Game.Vehicle;

// Crashes: the sound, the sparks, the dents and their repair.
public sealed partial class ZWK_CarControllerV3 : ICollisionListener
{
    /// <summary>A hit from this layer, the traffic's, must not throw the car into the air or onto its side.</summary>
    private const int SteadyingLayer = RaceLayers.Traffic;

    private readonly List<ParticleSystem> contactSparkeList = [];

    public bool useDamage = true;

    /// <summary>Left empty, it becomes every mesh of the car but the wheels.</summary>
    public MeshRenderer[] deformableMeshFilters = [];
    public float randomizeVertices = 1;
    public float damageRadius = 0.5f;
    public float damageMultiplier = 1;
    public float maximumDamage = 0.5f;
    public float minimumCollisionForce = 5;
    public float minimumVertDistanceForDamagedMesh = 0.002f;
    public int maximumContactSparkle = 5;
    public bool repaired = true;
    public bool repairNow;

    private SceneObject allContactParticles = null!;
    private DentablePanel[] panels = [];

    public void OnCollisionEnter(in Collision collision)
    {
        PlayOneOf(crashClips, "Crash Sound AudioSource", Settings.maxCrashSoundVolume, crashMixer);
        if (collision.Other.Layer == SteadyingLayer)
        {
            rigid.Constraints = Constraints.FreezePositionY | Constraints.FreezeRotationX | Constraints.FreezeRotationZ;
            StopRoutine(nameof(ResetConstrains));
            StartRoutine(ResetConstrains());
        }

        if (!useDamage)
        {
            return;
        }

        CollisionParticles(collision.Point);
        float impact = MathF.Abs(Vector3.Dot(collision.RelativeVelocity, collision.Normal));
        if (impact <= minimumCollisionForce)
        {
            return;
        }

        repaired = false;
        var push = collision.Normal * (impact * damageMultiplier);
        var blow = new Blow(collision.Point, push, damageRadius, randomizeVertices, maximumDamage);
        foreach (var panel in panels)
        {
            panel.Dent(blow);
        }
    }

    /// <summary>Plays the first idle spark effect at a point of the world.</summary>
    public void CollisionParticles(Vector3 contactPoint)
    {
        if (contactSparkeList.Find(sparks => !sparks.IsPlaying) is { } idle)
        {
            idle.Transform.Position = contactPoint;
            idle.EmissionEnabled = true;
            idle.Play();
        }
    }

    private IEnumerator<Wait> ResetConstrains()
    {
        // The step of the hit itself ends after its collisions are told, so it does not count as one of the three.
        for (int step = 0; step <= 3; step++)
        {
            yield return Wait.FixedStep;
        }

        rigid.Constraints = Constraints.None;
    }

    private void SetUpDamage()
    {
        if (deformableMeshFilters.Length == 0)
        {
            deformableMeshFilters = [.. Object.GetAllInChildren<MeshRenderer>()
                .Where(renderer => !allWheelTransforms.Exists(wheel => renderer.Transform.IsWithin(wheel.Transform)))];
        }

        panels = [.. deformableMeshFilters.Select(renderer => new DentablePanel(renderer))];
        for (int i = 0; i < maximumContactSparkle && Settings.contactParticles is { } template; i++)
        {
            var sparks = template.Build().Require<ParticleSystem>();
            (sparks.PlayOnEnable, sparks.EmissionEnabled) = (false, false);
            allContactParticles.Add(sparks.Object);
            contactSparkeList.Add(sparks);
        }
    }

    private void Repair()
    {
        if (!repairNow || repaired)
        {
            return;
        }

        repaired = true;
        foreach (var panel in panels)
        {
            repaired &= panel.Mend(Time.Delta * 2) < minimumVertDistanceForDamagedMesh;
        }

        repairNow = !repaired;
    }
}
