/*
 * Reads the angles once at start and writes its own running copy back each frame, overwriting
 * turns made elsewhere.
 */
namespace Corvantis.Game.Foundation;

/// <summary>Spins its object about the vertical axis.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    private Vector3 angle;

    protected override void Start() => angle = Transform.EulerAngles;

    protected override void Update()
    {
        angle.Y += DegreesPerSecond * Time.Delta;
        Transform.EulerAngles = angle;
    }
}
