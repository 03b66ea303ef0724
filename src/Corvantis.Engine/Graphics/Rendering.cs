namespace Corvantis.Engine.Graphics;

/// <summary>The three levels of graphics quality.</summary>
public enum Quality { Low, Medium, High }

/// <summary>What the current game wants drawn. Components enter themselves in these lists while they run.</summary>
public sealed class Rendering
{
    public static Rendering Current => PerGame.Get<Rendering>();

    /// <summary>The host's renderer; none in a headless game.</summary>
    public static IRenderer? Device => Host.Find<IRenderer>();

    public List<Camera> Cameras { get; } = [];

    public List<Renderer> Renderers { get; } = [];

    public List<Light> Lights { get; } = [];

    /// <summary>The last one is used by cameras that name none.</summary>
    public List<Atmosphere> Atmospheres { get; } = [];

    public List<IOverlay> Overlays { get; } = [];

    /// <summary>Parameters that every shader sees unless its material has its own.</summary>
    public ShaderParameters Globals { get; } = new();

    public Quality Quality { get; set; } = Quality.High;

    /// <summary>How many point and spot lights may fall on one surface.</summary>
    public int PixelLights { get; set; } = 2;

    /// <summary>Swaps front and back faces, for a camera that sees the world mirrored.</summary>
    public bool InvertCulling { get; set; }

    /// <summary>The camera being drawn, set by the renderer.</summary>
    public Camera? ActiveCamera { get; set; }
}
