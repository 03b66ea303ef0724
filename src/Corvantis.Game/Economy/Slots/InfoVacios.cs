namespace Corvantis.Game.Economy;

/// <summary>A short note that explains a click with nothing to open, and hides itself after a while of real time.</summary>
public sealed class InfoVacios : Component
{
    public Image? estaImagen;
    public Text esteTexto = null!;

    /// <summary>Real seconds the note stays.</summary>
    public float tiempoDesaparecer;

    /// <summary>Shows the note, or hides it when it is showing already.</summary>
    public void Vacio(string mensaje)
    {
        Object.Active = !Object.Active;
        esteTexto.Value = mensaje;
        if (Object.Active)
        {
            StartRoutine(Desaparece());
        }
    }

    public void Vacio(object mensaje) => throw new NotSupportedException($"A note shows text only, not {mensaje.GetType().Name}.");

    private IEnumerator<Wait> Desaparece()
    {
        for (float t = 0; t <= tiempoDesaparecer; t += Time.RealDelta)
        {
            yield return Wait.Frame;
        }

        Object.Active = false;
    }
}
