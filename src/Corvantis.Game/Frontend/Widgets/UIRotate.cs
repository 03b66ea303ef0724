namespace Corvantis.Game.Frontend;

/// <summary>Spins an icon in real time, from a random angle.</summary>
public sealed class UIRotate : Component
{
    /// <summary>Degrees a second.</summary>
    public float velocidad;

    protected override void Start() => Transform.Rotate(new(0, 0, Chance.Range(0, 360)));

    protected override void Update() => Transform.Rotate(new(0, 0, velocidad * Time.RealDelta));
}
