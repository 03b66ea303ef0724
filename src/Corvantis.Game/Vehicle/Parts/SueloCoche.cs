namespace Corvantis.Game.Vehicle;

/// <summary>The slab of ground that a race car stands on; it follows the car down the endless road.</summary>
public sealed class SueloCoche : Component
{
    /// <summary>The height of the slab's centre. Twice this thick, its top is the road.</summary>
    public const float Height = -0.5362126f;

    private Transform? padre;

    protected override void Awake()
    {
        if (QV_MainMenuHandler.Instantiated)
        {
            Object.Destroy();
            return;
        }

        padre = Transform.Root;
        Transform.SetParent(null);
        Transform.Rotation = Quaternion.Identity;
        Follow();
    }

    protected override void Update() => Follow();

    // Also before each step, or a car that was moved late in the frame would find nothing under its wheels.
    protected override void FixedUpdate() => Follow();

    private void Follow()
    {
        if (padre == null)
        {
            Object.Destroy();
        }
        else
        {
            Transform.Position = padre.Position with { Y = Height };
        }
    }
}
