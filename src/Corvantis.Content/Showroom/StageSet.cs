namespace Corvantis.Content.Showroom;

/// <summary>A stage's backdrop in the menu: the car parked on that city's road. Each stands far from the others, so all can be on at once.</summary>
public sealed class StageSet : CarStage
{
    /// <summary>The three cities and the stage that is coming soon.</summary>
    public const int Count = 4;

    private const float Spacing = 2000, Seclusion = 400;

    // How far along its first sequence each city looks its best.
    private static readonly float[] Viewpoints = [128, 66, 84];

    private StageSet(int index, SceneObject scenery, Atmosphere atmosphere)
        : base(new($"Stage {index}") { At = new(0, 0, Spacing * (index + 1)) }, atmosphere,
            carSpot: new(1.75f, 0, 0), carHeading: 212, eye: new(1.5f, 1.15f, -6.6f), focus: new(1.6f, 1.2f, 0))
    {
        FieldOfView = 42;
        Root.Add(scenery);

        // The atmosphere reaches a camera through Aim; left on, it would light the showroom too.
        atmosphere.Enabled = false;
        foreach (MeshRenderer renderer in scenery.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            renderer.VisibleRange = (0, Seclusion);
        }
    }

    /// <param name="index">The stage's place in the catalogue; any past the cities is the one that is coming soon.</param>
    public static StageSet For(int index)
    {
        SceneObject scenery = index < City.All.Count ? City.All[index].Surroundings() : BuildingSite.Build();
        if (index < City.All.Count)
        {
            scenery.Add(City.All[index].Stretch(sequence: 0, count: 10)).Transform.LocalPosition = new(0, 0, -Viewpoints[index]);
        }
        return new(index, scenery, scenery.Require<Atmosphere>());
    }
}
