namespace Corvantis.Game.Vehicle;

/// <summary>A lamp's light painted on the road, whose own lighting is baked. It stays level while the car pitches.</summary>
public sealed class LampPool : Component
{
    private const float Height = 0.03f;

    public required Light light;
    public float strength = 1;

    private MeshRenderer patch = null!;
    private Vector3 place;
    private Quaternion lie;

    protected override void Start()
    {
        patch = Object.Require<MeshRenderer>();
        (place, lie) = (Transform.LocalPosition, Transform.LocalRotation);
    }

    protected override void LateUpdate()
    {
        // The showroom keeps its cars' lamps on, but has no road for them to light.
        patch.Enabled = light.Intensity > 0.01f && !QV_MainMenuHandler.Instantiated;
        if (!patch.Enabled)
        {
            return;
        }

        var car = Transform.Parent!;
        var heading = Quaternion.AngleAxis(car.EulerAngles.Y, Vector3.Up);
        Transform.SetPose((car.Position + heading.Rotate(place)) with { Y = Height }, heading * lie);
        var material = patch.OwnMaterial();
        material.Color = material.Color.WithAlpha(light.Intensity * strength);
    }
}
