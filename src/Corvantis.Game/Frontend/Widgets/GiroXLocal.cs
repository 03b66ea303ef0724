namespace Corvantis.Game.Frontend;

/// <summary>Turns an object about its own x axis.</summary>
public class GiroXLocal : Component
{
    /// <summary>Degrees a second.</summary>
    public float velocidad;

    protected override void Update() => Transform.Rotate(new(velocidad * Time.Delta, 0, 0));
}
