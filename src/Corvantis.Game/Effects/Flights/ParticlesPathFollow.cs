namespace Corvantis.Game.Effects;

/// <summary>Leads the particles of its object's system along splines, each placed by its age. The system works in world space.</summary>
/// <remarks>A particle keeps the spline of its pool slot, not of its place in the live list: the system fills a dead
/// particle's place with its last live one, which would otherwise leap across to another spline in mid-flight.</remarks>
public sealed class ParticlesPathFollow : Component
{
    public BezierSpline[] splines = [];
    public SplineWalkerMode mode;
    public LerpPosition lerpPosition;
    public bool setVelocity;

    /// <summary>Seconds that a particle is left to the system before it is taken over.</summary>
    public float tiempoEspera;

    /// <summary>Off, every particle stays at the progress that it has.</summary>
    public bool goingForward = true;

    private ParticleSystem system = null!;
    private Particle[] particles = [];
    private float[] progress = [];
    private int count;

    /// <summary>What becomes of a progress beyond the spline's end.</summary>
    public enum SplineWalkerMode { Once, Loop, PingPong }

    /// <summary>Whether a particle is drawn towards its point on the spline as it ages, or put on it.</summary>
    public enum LerpPosition { yes, no }

    /// <summary>Shifts this component's copy only: the race moves the live particles itself.</summary>
    public void BackToOrigin(float amount)
    {
        foreach (ref var particle in particles.AsSpan(0, count))
        {
            particle.Position.Z -= amount;
        }
    }

    protected override void Start()
    {
        system = Object.Require<ParticleSystem>();
        particles = new Particle[system.MaxParticles];
        progress = new float[system.MaxParticles];
    }

    protected override void Update()
    {
        count = system.Count;
        system.Particles.CopyTo(particles);
        foreach (ref var particle in particles.AsSpan(0, count))
        {
            if (goingForward)
            {
                progress[particle.Slot] = Wrapped(1 - particle.RemainingLifetime / (particle.StartLifetime - tiempoEspera));
            }

            if (particle.Age >= tiempoEspera)
            {
                Place(ref particle, splines[particle.Slot % splines.Length], progress[particle.Slot]);
            }
        }

        particles.AsSpan(0, count).CopyTo(system.Particles);
    }

    private float Wrapped(float along)
    {
        if (along <= 1)
        {
            return along;
        }

        // Once a particle has bounced, nothing is worked out again, so all keep the progress they have.
        goingForward &= mode != SplineWalkerMode.PingPong;
        return mode switch
        {
            SplineWalkerMode.Loop => along - 1,
            SplineWalkerMode.PingPong => 2 - along,
            _ => 1,
        };
    }

    private void Place(ref Particle particle, BezierSpline spline, float along)
    {
        var point = spline.GetPoint(along);
        particle.Position = lerpPosition == LerpPosition.no ? point : Vector3.LerpClamped(particle.Position, point, along);
        particle.Velocity = setVelocity ? spline.GetVelocity(along) : Vector3.Zero;
    }
}
