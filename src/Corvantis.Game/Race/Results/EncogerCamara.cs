namespace Corvantis.Game.Race;

/// <summary>Narrows the race view so that it ends where a sliding panel begins.</summary>
public sealed class EncogerCamara : Component
{
    public Camera camaraEncogida = null!;

    /// <summary>The camera whose view the panel's corner is measured in; without one, the whole window.</summary>
    public Camera? camaraFija;

    public float velEncogimiento;
    public bool encogiendo;

    public void EncogeCamara(RectTransform seguido) => StartRoutine(EncogerConPanel(seguido));

    public IEnumerator<Wait> EncogerConPanel(RectTransform seguido)
    {
        encogiendo = true;
        var corners = new Vector3[4];
        while (encogiendo)
        {
            seguido.GetWorldCorners(corners);
            var view = camaraEncogida.Viewport;
            float edge = ViewportX(corners[0]);

            // The panel's edge is measured across the whole window, so the view's own left edge comes off its width.
            camaraEncogida.Viewport = view with { Width = Scalar.Clamp(edge - view.X, 0.01f, 1 - view.X) };
            yield return Wait.Frame;
        }
    }

    private float ViewportX(Vector3 windowPoint)
    {
        var frame = camaraFija.OrNull()?.PixelRect ?? new Rect(0, 0, Screen.Width, Screen.Height);
        return frame.Width <= 0 ? 1 : (windowPoint.X - frame.X) / frame.Width;
    }
}
