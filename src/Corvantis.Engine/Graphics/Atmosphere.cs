namespace Corvantis.Engine.Graphics;

/// <summary>The air of a scene: sun, ambient light, haze and sky. Shaders light and reflect by it.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>Towards the sun.</summary>
    public Vector3 SunDirection { get; set; } = new Vector3(0.3f, 0.8f, -0.5f).Normalized;

    public Color SunColor { get; set; } = Color.White;

    public float SunIntensity { get; set; } = 1;

    public Color AmbientSky { get; set; } = new(0.6f, 0.66f, 0.75f);

    public Color AmbientGround { get; set; } = new(0.3f, 0.3f, 0.3f);

    public Color Zenith { get; set; } = new(0.12f, 0.4f, 0.8f);

    public Color MidSky { get; set; } = new(0.3f, 0.62f, 0.92f);

    /// <summary>The colour of the haze and of the horizon.</summary>
    public Color Haze { get; set; } = new(0.75f, 0.86f, 0.95f);

    /// <summary>Per metre, exponential.</summary>
    public float HazeDensity { get; set; }

    /// <summary>Drawn behind everything by cameras that clear to the sky; without it they clear to the haze.</summary>
    public Material? Sky { get; set; }

    /// <summary>Further parameters that every shader sees under this atmosphere.</summary>
    public ShaderParameters Parameters { get; } = new();

    public override void CollectBakeables(ICollection<Bakeable> found)
    {
        Sky?.CollectBakeables(found);
        Parameters.CollectBakeables(found);
    }

    protected override void OnEnable() => Rendering.Current.Atmospheres.Add(this);

    protected override void OnDisable() => Rendering.Current.Atmospheres.Remove(this);
}
