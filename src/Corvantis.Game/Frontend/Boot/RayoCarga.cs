namespace Corvantis.Game.Frontend;

/// <summary>Lays the splash's ray of light along the loading bar and leads it with the load, drawn by a camera of its own.</summary>
/// <remarks>The ray's load fraction runs from 1, where the ray starts, to 2, where it has crossed the bar; until a load
/// is shown the ray waits before its start, unseen. The ray's parent is put at the bar's left end.</remarks>
public sealed class RayoCarga : Component
{
    public MovimientoRayoSplash rayo = null!;

    /// <summary>The ray's glow, one unit long from its left end; it is stretched over the bar.</summary>
    public Transform glow = null!;

    /// <summary>Sees the window in pixels, over the loading screen.</summary>
    public Camera eye = null!;

    /// <summary>How much taller than the bar the glow is.</summary>
    public float glowHeight = 7;

    private float length = -1;

    protected override void Update()
    {
        eye.OrthographicSize = Screen.Height / 2f;
        eye.Transform.Position = new(Screen.Width / 2f, Screen.Height / 2f, -10);
        var bar = PantallaCarga.Instance.OrNull()?.barra.OrNull();
        if (bar is null || !bar.Object.ActiveInHierarchy || bar.Transform is not RectTransform place)
        {
            rayo.fracCarga = 0;
            return;
        }

        var rect = place.WorldRect;
        rayo.Transform.Parent!.Position = new(rect.X, rect.Center.Y, 0);
        glow.LocalScale = new(rect.Width, rect.Height * glowHeight, 1);
        if (length != rect.Width)
        {
            length = rect.Width;
            rayo.curva = Curve.Linear((0, 0), (1, length));
        }

        rayo.fracCarga = 1 + bar.Value;
    }
}
