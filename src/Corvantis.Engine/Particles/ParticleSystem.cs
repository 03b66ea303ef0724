namespace Corvantis.Engine.Particles;

/// <summary>Emits particles along its object's +z and moves them. With a material it draws them too, facing the camera.</summary>
public sealed partial class ParticleSystem : Renderer
{
    private Particle[]? pool;
    private RandomSource? random;
    private float playTime;
    private float owed;
    private bool burstDue;
    private Vector3? lastPosition;

    public int MaxParticles { get; init; } = 100;

    public bool PlayOnEnable { get; set; } = true;

    public bool Loop { get; set; } = true;

    public float Duration { get; set; } = 1;

    /// <summary>Off, a playing system makes no new particles by itself.</summary>
    public bool EmissionEnabled { get; set; } = true;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; } = 10;

    /// <summary>Particles made at once at the start of each <see cref="Duration"/>.</summary>
    public int Burst { get; set; }

    public Spread Lifetime { get; set; } = 1;

    public Spread Speed { get; set; } = 1;

    public Spread Size { get; set; } = 1;

    public Spread Rotation { get; set; }

    public Spread Spin { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>If set, each particle's colour is one of these, times <see cref="Color"/>.</summary>
    public Color[]? Palette { get; set; }

    /// <summary>The half angle in degrees of the cone that particles leave in; 180 is every direction.</summary>
    public float ConeAngle { get; set; } = 25;

    /// <summary>The size of the box that particles are born in.</summary>
    public Vector3 BirthBox { get; set; }

    /// <summary>In the system's space.</summary>
    public Vector3 Acceleration { get; set; }

    /// <summary>How quickly velocity fades, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Whether particles stay in the world when the object moves on, rather than move with it.</summary>
    public bool WorldSpace { get; set; }

    public bool UsesRealTime { get; set; }

    public bool IsEmitting { get; private set; }

    /// <summary>True until it has stopped emitting and the last particle has died.</summary>
    public bool IsPlaying => IsEmitting || Count > 0;

    public int Count { get; private set; }

    /// <summary>The live particles, oldest first, to read and to change in place.</summary>
    public Span<Particle> Particles => pool.AsSpan(0, Count);

    // A stream of its own, so that decoration never changes what the game's rules draw.
    private RandomSource Random => random ??= new(PerGame.Get<Seeds>().Next++);

    /// <summary>Starts this system and those on its active descendants, unless they are emitting already.</summary>
    public void Play() => ForTree(Transform, system => system.Begin());

    /// <summary>Ends the emission here and below; the live particles run their course.</summary>
    public void Stop() => ForTree(Transform, system => system.IsEmitting = false);

    public void Clear() => ForTree(Transform, system => system.Count = 0);

    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Birth(Vector3.Zero, 0);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
        {
            Begin();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (IsEmitting, Count, lastPosition) = (false, 0, null);
    }

    protected override void LateUpdate()
    {
        float delta = UsesRealTime ? Time.RealDelta : Time.Delta;
        if (IsPlaying && delta > 0)
        {
            Move(delta);
            EmitDue(delta);
        }
    }

    private static void ForTree(Transform top, Action<ParticleSystem> action)
    {
        if (top.Object.Get<ParticleSystem>() is { } system)
        {
            action(system);
        }

        for (int i = 0; i < top.ChildCount; i++)
        {
            ForTree(top.GetChild(i), action);
        }
    }

    private void Begin()
    {
        if (!IsEmitting && Object.ActiveInHierarchy)
        {
            (IsEmitting, burstDue, playTime, owed, lastPosition) = (true, true, 0, 0, null);
        }
    }

    private void Move(float delta)
    {
        float keep = MathF.Exp(-Drag * delta);
        int kept = 0;
        foreach (ref var particle in Particles)
        {
            particle.RemainingLifetime -= delta;
            if (particle.RemainingLifetime > 0)
            {
                particle.Velocity = (particle.Velocity + Acceleration * delta) * keep;
                particle.Position += particle.Velocity * delta;
                particle.Rotation += particle.Spin * delta;

                // A swap, so that the slots of the dead gather behind the living, ready for the next births.
                (pool![kept], particle) = (particle, pool[kept]);
                kept++;
            }
        }

        Count = kept;
    }

    private void EmitDue(float delta)
    {
        const float Teleport = 20;
        if (!IsEmitting || !EmissionEnabled)
        {
            lastPosition = null;
        }
        else
        {
            // Births are spread over the frame and its path, or a fast car would leave puffs instead of a stream.
            var back = WorldSpace && lastPosition is { } last ? last - Transform.Position : Vector3.Zero;
            back = back.Length() < Teleport ? back : Vector3.Zero;
            Emit(burstDue ? Burst : 0);
            burstDue = false;
            for (owed += Rate * delta; owed >= 1; owed--)
            {
                float age = Rate > 0 ? MathF.Min((owed - 1) / Rate, delta) : 0;
                Birth(back * (age / delta), age);
            }

            lastPosition = Transform.Position;
        }

        playTime += delta;
        if (playTime >= Duration)
        {
            (playTime, burstDue, IsEmitting) = (0, true, IsEmitting && Loop);
        }
    }

    private void Birth(Vector3 offset, float age)
    {
        if (Count == MaxParticles)
        {
            return;
        }

        float forward = Random.Range(MathF.Cos(ConeAngle * Scalar.DegToRad), 1);
        var (sin, cos) = MathF.SinCos(Random.Range(0, MathF.Tau));
        var velocity = new Vector3(new Vector2(cos, sin) * MathF.Sqrt(MathF.Max(0, 1 - forward * forward)), forward) * Speed.Draw(Random);
        var position = BirthBox * (new Vector3(Random.Value, Random.Value, Random.Value) - new Vector3(0.5f));
        if (WorldSpace)
        {
            (position, velocity) = (Transform.TransformPoint(position), Transform.TransformDirection(velocity));
        }

        float lifetime = Lifetime.Draw(Random);
        pool ??= [.. Enumerable.Range(0, MaxParticles).Select(slot => new Particle { Slot = slot })];
        ref var born = ref pool[Count++];
        born = new()
        {
            Slot = born.Slot,
            Position = position + offset + velocity * age,
            Velocity = velocity,
            StartLifetime = lifetime,
            RemainingLifetime = MathF.Max(0, lifetime - age),
            StartSize = Size.Draw(Random),
            StartColor = Palette is null ? Color : Color * Random.Pick(Palette),
            Rotation = Rotation.Draw(Random),
            Spin = Spin.Draw(Random),
        };
    }

    private sealed class Seeds
    {
        public int Next;
    }
}
