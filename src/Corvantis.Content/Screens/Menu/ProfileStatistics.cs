/*
 * Lays out the right half of the profile and gives the panel two references for a figure: the
 * translation of its label and the text of its value. The values start blank, and nothing is read
 * from the profile here; they are written through the panel's fields. Figure makes the large ones
 * on the wide card, Record the small cards of the grid.
 */
namespace Corvantis.Content.Screens;

/// <summary>The statistics: cash won and the longest drive on a wide card, then six cards of records.</summary>
internal static class ProfileStatistics
{
    /// <summary>
    /// The sizes fill the 808 by 572 that ProfileScreen gives exactly: three cards of 256 and two
    /// gaps of 20 across, and 156, 20, two cards of 188 and their gap of 20 down. A seventh record
    /// would start a third row and run over.
    /// </summary>
    public static Column Build(PanelDatosUsuario panel) => new Column(gap: 20)
    {
        new Row(gap: 24)
        {
            // Grow takes what the pile and the fixed 220 leave.
            Figure("^Profile.TotalWon", 60, Theme.Cash, out panel.totalGanadoTranslator, out panel.ValorTotalGanado).Grow(),
            new Icon(Art.CashPile(3), 132),
            Figure("^Profile.Distance", 36, Theme.White, out panel.distanciaLargaTranslator, out panel.ValorDistancia).Width(220),
        }.Named("Earnings").Backed(Theme.Card).Padded(32, 0).Height(156),
        new Grid(256, 188, gap: 20, columns: 3)
        {
            Record(Icons.Trophy, "^Profile.WinRate", out panel.porcentajeVictoriasTranslator, out panel.ValorPorcentajeVictorias),
            Record(Icons.Flame, "^Profile.Streak", out panel.rachaVictoriasTranslator, out panel.ValorRacha),
            Record(Icons.Nitro, "^Profile.Combo", out panel.comboAltoTranslator, out panel.ValorCombo),
            Record(Icons.Timer, "^Profile.BestTime", out panel.puntuacionAltaTranslator, out panel.ValorBestTime),
            Record(Icons.Pin, "^Profile.City", out panel.ciudadVisitadaTranslator, out panel.ValorCiudad, isName: true),
            Record(Icons.Car, "^Profile.Car", out panel.cochePreferidoTranslator, out panel.ValorCoche, isName: true),
        },
    }.Aligned(Anchor.Top);

    /// <summary>
    /// The height follows the size, so 60 gives 69, and holds the line's place while the value is
    /// blank.
    /// </summary>
    private static Column Figure(string label, float size, Color color, out I18NText? key, out Text? value) => new Column(gap: 4)
    {
        new Label(label).Part(out key),
        new Numeral("", size).Tinted(color).Height(size * 1.15f).Part(out value),
    }.Aligned(Anchor.Left);

    /// <param name="isName">A city or a car is set in capitals like every other heading; figures keep their units' case.</param>
    private static Card Record(Sprite icon, string label, out I18NText? key, out Text? value, bool isName = false) => new Card(gap: 8)
    {
        new Icon(icon, 34).Tinted(Theme.Ice),
        new Spacer(18),
        new Label(label).Part(out key),
        (isName ? new Heading("", 34) : (Lettering)new Numeral("", 34)).Height(40).Part(out value),
    }.Padded(26, 28, 20, 20).Aligned(Anchor.TopLeft).Named(label);
}
