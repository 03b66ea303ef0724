namespace Corvantis.Engine.Graphics;

/// <summary>A lamp that lights nearby lit surfaces. The sun belongs to the <see cref="Atmosphere"/>.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    public float Range { get; set; } = 10;

    /// <summary>The full angle of a spot's cone along +z, in degrees; 360 shines all round.</summary>
    public float SpotAngle { get; set; } = 360;

    protected override void OnEnable() => Rendering.Current.Lights.Add(this);

    protected override void OnDisable() => Rendering.Current.Lights.Remove(this);
}
