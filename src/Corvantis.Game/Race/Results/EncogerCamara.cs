namespace Corvantis.Game.Race;

/// <summary>Narrows the race view so that it ends where a sliding panel begins.</summary>
public sealed class EncogerCamara : Component
{
    public Camera camaraEncogida = null!;

    /// <summary>The camera whose view the panel's corner is measured in; without one, the whole window.</summary>
    public Camera? camaraFija;

    /// <summary>A frame the view fits into, for results that show the race as an inset; without one the view ends at the panel's edge.</summary>
    public RectTransform? marco;

    public float velEncogimiento;
    public bool encogiendo;

    public void EncogeCamara(RectTransform seguido) => StartRoutine(EncogerConPanel(seguido));

    public IEnumerator<Wait> EncogerConPanel(RectTransform seguido)
    {
        encogiendo = true;
        var corners = new Vector3[4];
        while (encogiendo)
        {
            if (marco.OrNull() is { } frame)
            {
                camaraEncogida.Viewport = Within(frame.WorldRect);
                yield return Wait.Frame;
                continue;
            }

            seguido.GetWorldCorners(corners);
            var view = camaraEncogida.Viewport;
            float edge = ViewportX(corners[0]);

            // The panel's edge is measured across the whole window, so the view's own left edge comes off its width.
            camaraEncogida.Viewport = view with { Width = Scalar.Clamp(edge - view.X, 0.01f, 1 - view.X) };
            yield return Wait.Frame;
        }
    }

    private Rect Within(Rect window)
    {
        var whole = camaraFija.OrNull()?.PixelRect ?? new Rect(0, 0, Screen.Width, Screen.Height);
        return whole.Width <= 0 || whole.Height <= 0
            ? Rect.Unit
            : new((window.X - whole.X) / whole.Width, (window.Y - whole.Y) / whole.Height, window.Width / whole.Width, window.Height / whole.Height);
    }

    private float ViewportX(Vector3 windowPoint)
    {
        var frame = camaraFija.OrNull()?.PixelRect ?? new Rect(0, 0, Screen.Width, Screen.Height);
        return frame.Width <= 0 ? 1 : (windowPoint.X - frame.X) / frame.Width;
    }
}
