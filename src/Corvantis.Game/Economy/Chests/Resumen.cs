/*
 * Reveals the loot row by row as a routine, waits for a press, hides the rows, then runs itself
 * again on what is left.
 */
namespace Corvantis.Game.Economy;

/// <summary>The summary after a chest: the items received, eight rows to a page, each page left with a press.</summary>
public sealed class Resumen : Component
{
    public const int RowsPerPage = 8;

    public ElementoResumen[] elementos = [];
    public float esperaInicial;
    public float esperaEntreElementos;
    public float tiempoFadeIn;

    public IEnumerator<Wait> MostrarResumen(List<Loot> content)
    {
        int n = content.Count;
        for (int i = 0; i < elementos.Length; i++)
        {
            elementos[i].Object.Active = i < n;
        }

        yield return Wait.RealSeconds(esperaInicial);
        // Needs at least as many row objects as the page shows, or the index runs past the array's
        // end.
        for (int i = 0; i < Math.Min(RowsPerPage, n); i++)
        {
            elementos[i].Show(content[i], tiempoFadeIn);
            yield return Wait.RealSeconds(esperaEntreElementos);
        }

        yield return Wait.Until(() => PantallaAbrirCofre.Pressed);
        yield return Wait.Frame;
        foreach (var row in elementos)
        {
            row.Hide();
        }

        // Twenty items give pages of 8, 8 and 4; exactly 8 end here, with no empty page after
        // them.
        if (n > RowsPerPage)
        {
            yield return Wait.For(MostrarResumen(content.GetRange(RowsPerPage, n - RowsPerPage)));
        }
    }
}
