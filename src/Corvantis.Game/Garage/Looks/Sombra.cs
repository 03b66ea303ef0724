/*
 * Draws the patch under a car with either the shadow material or the tinted neon material. Start
 * measures the ground height and the offset from the parent once, and LateUpdate reuses both to
 * place the patch.
 */
namespace Corvantis.Game.Garage;

/// <summary>A car's shadow or neon: lies flat on the ground under the car however the body pitches and rolls.</summary>
public sealed class Sombra : Component
{
    private const float Clearance = 0.02f;

    public Transform? obOriginal;
    public Vector3 offsetInicial;
    public float altura;
    public required Neon neon;

    public void SetNeon(int numero)
    {
        neon.mat.Set("_TintColor", neon.col[numero]);
        Object.Require<Renderer>().Material = neon.mat;
    }

    public void SetSombra() => Object.Require<Renderer>().Material = neon.sombra;

    protected override void Start()
    {
        obOriginal = Transform.Parent;
        bool grounded =
            Casts.Ray(Transform.Position, -Vector3.UnitY, out var hit, float.PositiveInfinity, LayerMask.Of(0), Triggers.Ignore);
        // Ground at 1.5 puts the patch at 1.52; without a hit it lies at 0.02.
        altura = (grounded ? hit.Point.Y : 0) + Clearance;
        Transform.Position = Transform.Position with { Y = altura };
        offsetInicial = (obOriginal ?? Transform).Position - Transform.Position;
    }

    protected override void LateUpdate()
    {
        if (obOriginal is null)
        {
            return;
        }

        // Only the parent's yaw is taken, and altura replaces the computed height, so a bouncing
        // body does not lift the patch.
        Transform.SetPose((obOriginal.Position - offsetInicial) with { Y = altura },
            Quaternion.Euler(0, obOriginal.EulerAngles.Y, 0));
    }
}
