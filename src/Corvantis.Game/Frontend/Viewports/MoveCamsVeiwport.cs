namespace Corvantis.Game.Frontend;

/// <summary>Glues a camera's on-screen rectangle to four corners of the interface, and slides a viewport across the screen.</summary>
public sealed class MoveCamsVeiwport : Component
{
    public delegate void MoveCamsVeiwportEvents();

    public event MoveCamsVeiwportEvents? finishedEvent;

    /// <summary>Gives the dynamic camera the screen rectangle of the corners: bottom-left, top-left, top-right, bottom-right.</summary>
    public void RecalculaMascara(Camera? camaraEstatica, Camera camaraDinamica, Vector3[] corners) =>
        camaraDinamica.Viewport = ToViewport(ScreenRect(camaraEstatica, corners));

    /// <summary>Moves the dynamic camera's rectangle only that fraction of the way there.</summary>
    public void RecalculaMascara(Camera? camaraEstatica, Camera camaraDinamica, Vector3[] corners, float t)
    {
        var target = ScreenRect(camaraEstatica, corners);
        var now = camaraDinamica.PixelRect;
        var min = Vector2.Lerp(now.Min, target.Min, t);
        camaraDinamica.Viewport = ToViewport(Rect.Between(min, min + Vector2.Lerp(now.Size, target.Size, t)));
    }

    /// <summary>Slides a viewport by one whole width, from just off the screen when it stretches in.</summary>
    public IEnumerator<Wait> EstirarEncogerEjeX(Camera cam, int signo, float velocidad, bool estira)
    {
        velocidad = velocidad == 0 ? 1 : velocidad;
        signo = signo >= 0 ? 1 : -1;
        var start = cam.Viewport;
        float x = estira ? -signo : start.X;
        if (!estira && ((x >= 1 && signo > 0) || (x <= -1 && signo < 0)))
        {
            x = -signo;
        }

        for (float t = 0; t <= 1; t += Time.Delta * velocidad)
        {
            cam.Viewport = start with { X = x + t * signo };
            yield return Wait.Frame;
        }

        cam.Viewport = start with { X = x + signo };
        finishedEvent?.Invoke();
    }

    /// <summary>Announces the end of a move of the stage view that took no slide.</summary>
    public void Finished() => finishedEvent?.Invoke();

    /// <summary>In pixels. The interface lives in window pixels, so without a camera of its own the corners are pixels already.</summary>
    private static Rect ScreenRect(Camera? camera, Vector3[] corners)
    {
        var size = camera?.PixelRect.Size ?? Screen.Size;
        Vector2 Seen(Vector3 corner) => camera is null ? corner.AsVector2() / Screen.Size * size : camera.WorldToViewport(corner).AsVector2() * size;
        var (bottomLeft, topLeft, topRight, bottomRight) = (Seen(corners[0]), Seen(corners[1]), Seen(corners[2]), Seen(corners[3]));
        return new(bottomLeft.X, bottomLeft.Y, topRight.X - topLeft.X, topRight.Y - bottomRight.Y);
    }

    private static Rect ToViewport(Rect pixels) => Rect.Between(pixels.Min / Screen.Size, (pixels.Min + pixels.Size) / Screen.Size);
}
