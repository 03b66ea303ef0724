namespace Corvantis.Content.Showroom;

/// <summary>A stage's backdrop in the menu: the car parked on that city's road. Each stands far from the others, so all can be on at once.</summary>
public sealed class StageSet : CarStage
{
    /// <summary>The three cities and the stage that is coming soon.</summary>
    public const int Count = 4;

    private const float Spacing = 2000, Seclusion = 400;

    // How far along its first sequence each city looks its best.
    private static readonly float[] Viewpoints = [128, 77.5f, 318];

    private StageSet(int index, SceneObject scenery)
        : base(new($"Stage {index}") { At = new(0, 0, Spacing * (index + 1)) }, scenery.Require<Atmosphere>(),
            carSpot: Vector3.Zero, carHeading: 212, eye: new(0, 1.35f, -6.6f), focus: new(0, 1.2f, 0))
    {
        (FieldOfView, Far) = (42, 500);
        Scenery = Root.Add(scenery);

        // The wheel particles are placed as children of the component's parent, so they stay with the stage.
        WheelParticles = scenery.Add(new SceneObject("Wheel particles")).Add(new ParticulasRuedasMenu
        {
            stageName = index < City.All.Count ? City.All[index].Name : "",
        });

        // The atmosphere reaches a camera through Aim; left on, it would light the showroom too.
        Atmosphere.Enabled = false;
        foreach (MeshRenderer renderer in scenery.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            renderer.VisibleRange = (0, MathF.Min(renderer.VisibleRange.Far, Seclusion));
        }
    }

    /// <summary>The city round the car spot, apart from what is parked there.</summary>
    public SceneObject Scenery { get; }

    /// <summary>The menu gives it the compete button, which puts the particles back at the wheels.</summary>
    public ParticulasRuedasMenu WheelParticles { get; }

    /// <param name="index">The stage's place in the catalogue; any past the cities is the one that is coming soon.</param>
    /// <param name="viewer">The camera that will show it, for a wet road to mirror the car to.</param>
    public static StageSet For(int index, Camera? viewer = null) =>
        new(index, index < City.All.Count ? Street(City.All[index], Viewpoints[index], viewer) : BuildingSite.Build());

    private static SceneObject Street(City city, float viewpoint, Camera? viewer)
    {
        SceneObject street = city.Surroundings(viewer);
        street.Add(city.Stretch(sequence: 0, count: 12)).Transform.LocalPosition = new(0, 0, -viewpoint);
        if (city.IsNight)
        {
            street.Add(StreetLights.Pool(new(0, 9, 0), viewer));
        }
        return street;
    }
}
