namespace Corvantis.Game.Effects;

/// <summary>Throws each particle of its object's system to a target on a parabola, once it has waited a while.</summary>
public sealed class MoverParticulasHacia : Component
{
    private const float ShownSpeed = 80;

    public Transform Objetivo = null!;

    /// <summary>On, the flight is set by its launch angle; off, by its curvature.</summary>
    public bool parabolaXY = true;

    public float tiempoEspera;

    /// <summary>The launch angle in degrees.</summary>
    public float angulo;

    /// <summary>The curvature; 0 is a straight line.</summary>
    public float altura;

    /// <summary>A curved flight ends when no more than this share of its distance is left.</summary>
    public float proporcionVida;

    private Vector3 posicionObjetivo;
    private ParticleSystem ps = null!;

    public static float Map(float x, float fromMin, float fromMax, float toMin, float toMax) =>
        (x - fromMin) / (fromMax - fromMin) * (toMax - toMin) + toMin;

    protected override void OnEnable()
    {
        ps = Object.Require<ParticleSystem>();
        if (parabolaXY)
        {
            StartRoutine(ParabolaXY());
        }
        else
        {
            altura *= Scalar.Sign(Transform.Position.X - Objetivo.Position.X);
            StartRoutine(ParabolaGenerica());
        }
    }

    protected override void OnDisable() => StopRoutine(parabolaXY ? nameof(ParabolaXY) : nameof(ParabolaGenerica));

    private IEnumerator<Wait> ParabolaXY()
    {
        posicionObjetivo = Objetivo.Position;
        var flights = new Flight[ps.MaxParticles];
        while (true)
        {
            foreach (ref var particle in ps.Particles)
            {
                ref var flight = ref flights[particle.Slot];
                if (flight.IsNewTo(particle) || particle.Age <= tiempoEspera)
                {
                    flight.Start = particle.Position;
                }
                else
                {
                    particle.Position = ThrownAt(flight.Start, (particle.Age - tiempoEspera) / (particle.StartLifetime - tiempoEspera));
                }
            }

            yield return Wait.Frame;
        }
    }

    /// <summary>The parabola that leaves at the launch angle and meets the target; straight up or down where it has no width.</summary>
    private Vector3 ThrownAt(Vector3 start, float share)
    {
        share = Scalar.Clamp01(share);
        float rise = MathF.Abs(posicionObjetivo.X - start.X) * MathF.Tan(angulo * Scalar.DegToRad);
        float drop = rise - (posicionObjetivo.Y - start.Y);
        return Vector3.Lerp(start, posicionObjetivo, share) with { Y = start.Y + rise * share - drop * share * share };
    }

    private IEnumerator<Wait> ParabolaGenerica()
    {
        var flights = new Flight[ps.MaxParticles];
        while (true)
        {
            foreach (ref var particle in ps.Particles)
            {
                ref var flight = ref flights[particle.Slot];
                if (flight.IsNewTo(particle) || particle.Age < tiempoEspera)
                {
                    (flight.Start, flight.End) = (particle.Position, Objetivo.Position);
                    flight.Curvature = altura * Scalar.Sign(particle.Position.Y - Transform.Position.Y);
                    flight.Along = -flight.Length / 2;
                }
                else
                {
                    Fly(ref particle, ref flight);
                }
            }

            yield return Wait.Frame;
        }
    }

    private void Fly(ref Particle particle, ref Flight flight)
    {
        var ahead = (flight.End - flight.Start).Normalized;
        var aside = new Vector3(-ahead.Y, ahead.X, 0);
        float half = flight.Length / 2;
        float depth = Scalar.Lerp(flight.Start.Z, flight.End.Z, Scalar.InverseLerp(-half, half, flight.Along));
        var middle = ((flight.Start + flight.End) / 2) with { Z = depth };

        // The depth comes from its own blend alone; the run along the flight must not add the depth difference a second time.
        var along = (ahead * flight.Along) with { Z = 0 };
        particle.Position = middle + along + aside * (flight.Along * flight.Along - half * half) * flight.Curvature / 4;
        particle.Velocity = (ahead + aside * flight.Along * flight.Curvature / 2).Normalized * ShownSpeed;

        float left = Vector3.Distance(particle.Position, flight.End);
        flight.Along += particle.RemainingLifetime == 0 ? Time.RealDelta : Time.RealDelta * left / particle.RemainingLifetime;
        if (left <= proporcionVida * flight.Length)
        {
            particle.RemainingLifetime = 0;
        }
    }

    /// <summary>What is known of the particle in one slot.</summary>
    private struct Flight
    {
        public Vector3 Start;
        public Vector3 End;
        public float Curvature;

        /// <summary>From minus to plus half the length.</summary>
        public float Along;

        private float? lastAge;

        public readonly float Length => Vector3.Distance(Start, End);

        /// <summary>True once for each particle, so that even one with no time to wait starts from where it was born.</summary>
        public bool IsNewTo(in Particle particle)
        {
            bool isNew = lastAge is null || particle.Age < lastAge;
            lastAge = particle.Age;
            return isNew;
        }
    }
}
