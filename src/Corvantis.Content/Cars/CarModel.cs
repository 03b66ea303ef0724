namespace Corvantis.Content.Cars;

/// <summary>A vehicle's measures, known at once, and its meshes, made on first use. It stands centred on the origin.</summary>
public sealed class CarModel
{
    private readonly Mesh[] bodies;
    private readonly Dictionary<LampKind, Mesh> glows = [];
    private readonly float? roof;

    internal CarModel(string name, BodyShape shape, ExhaustPipe[] pipes, Action<Coachwork> design)
    {
        (Name, Shape) = (name, shape);
        var shell = new BodyShell(shape);
        Exhausts = [.. pipes.Select(pipe => pipe.Mouth(shell))
            .SelectMany(mouth => new[] { mouth, mouth with { X = -mouth.X } }).Distinct()];
        TailLamp = new(Width * .35f, shape.Shoulder[-Length / 2] - .16f, shell.TailAt(Width * .35f, .8f));
        HeadLamp = new(Width * .35f, shape.Shoulder[Length / 2], Length / 2 - shape.NoseSweep * .6f - .1f);

        Coachwork Build(CarDetail detail)
        {
            var car = new Coachwork(shape, detail);
            design(car);
            Array.ForEach(pipes, car.Pipe);
            car.Complete();
            return car;
        }

        var bounds = new Bounds(new(-Width / 2 - .25f, 0, -Length / 2 - .1f),
            new(Width / 2 + .25f, Height + .6f, Length / 2 + .1f));
        bodies = [.. Enum.GetValues<CarDetail>().Select(detail => new Mesh(() => CarMesher.Body(Build(detail)), bounds))];

        // Only player cars have tail pipes, and only they are seen at full detail.
        var closest = Body(pipes.Length > 0 ? CarDetail.Full : CarDetail.Near);
        foreach (var kind in Enum.GetValues<LampKind>())
        {
            glows[kind] = new(() => LampMesher.Glow(closest.Data, kind), bounds);
        }
    }

    public string Name { get; }
    public float Length => Shape.Length;
    public float Width => Shape.Width;
    public float Height { get => roof ?? Shape.Cabin?.Roof.Peak ?? Shape.Shoulder.Peak; internal init => roof = value; }
    public float FrontAxle => Shape.FrontAxle;
    public float RearAxle => Shape.RearAxle;
    public float Wheelbase => FrontAxle - RearAxle;
    public float Track => Shape.Track;
    public float TyreRadius => Shape.TyreRadius;

    /// <summary>The mouths of the tail pipes, on both sides.</summary>
    public Vector3[] Exhausts { get; }

    /// <summary>Roughly where the right-hand lamps are.</summary>
    public Vector3 HeadLamp { get; }
    public Vector3 TailLamp { get; }

    /// <summary>The colours that this vehicle comes in as traffic.</summary>
    public Color[] Colours { get; internal init; } = [];

    internal BodyShape Shape { get; }

    internal Mesh Body(CarDetail detail) => bodies[(int)detail];

    /// <summary>The light of one circuit: the right-hand lamps for indicators, both sides for the others.</summary>
    internal Mesh Glow(LampKind kind) => glows[kind];
}
