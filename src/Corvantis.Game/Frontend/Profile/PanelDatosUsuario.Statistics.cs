namespace Corvantis.Game.Frontend;

// The statistics, written each time the panel opens; the panel never changes them.
public sealed partial class PanelDatosUsuario
{
    public I18NText? totalGanadoTranslator;
    public I18NText? porcentajeVictoriasTranslator;
    public I18NText? rachaVictoriasTranslator;
    public I18NText? distanciaLargaTranslator;
    public I18NText? ciudadVisitadaTranslator;
    public I18NText? cochePreferidoTranslator;
    public I18NText? comboAltoTranslator;
    public I18NText? puntuacionAltaTranslator;

    public Text? ValorTotalGanado;
    public Text? ValorPorcentajeVictorias;
    public Text? ValorRacha;
    public Text? ValorCiudad;
    public Text? ValorCoche;
    public Text? ValorCombo;
    public Text? ValorBestTime;

    /// <summary>The longest distance driven in one race, which has a label of its own.</summary>
    public Text? ValorDistancia;

    /// <summary>Whole seconds, a started second counting as full; "-" before the first timed race.</summary>
    public static string BestTimeText(float seconds) =>
        float.IsPositiveInfinity(seconds) ? "-" : TimeSpan.FromSeconds(MathF.Ceiling(seconds)).ToTimeString();

    /// <summary>In kilometres with two decimals, as the race counts and shows distances.</summary>
    public static string DistanceText(float kilometres) => Localiser.Text("^Profile.Distance.Value", Amounts.Fixed(kilometres, 2));

    private void WriteStatistics()
    {
        I18NText?[] labels = [totalGanadoTranslator, porcentajeVictoriasTranslator, rachaVictoriasTranslator, distanciaLargaTranslator,
            ciudadVisitadaTranslator, cochePreferidoTranslator, comboAltoTranslator, puntuacionAltaTranslator];
        foreach (var label in labels)
        {
            label?.updateTranslation();
        }

        var profile = datosPerfil;
        ValorTotalGanado?.Value = Amounts.Format(profile.TotalSoftCoinsAcquired);
        ValorPorcentajeVictorias?.Value = Amounts.Fixed(profile.porcentajeVictorias, 2) + "%";
        ValorRacha?.Value = Amounts.Format(profile.RachaVictorias);
        ValorCiudad?.Value = CityName(profile.CiudadMasVisitada);
        ValorCoche?.Value = Localiser.Text("^Car." + profile.CochePreferido);
        ValorCombo?.Value = Amounts.Format(profile.ComboMasAlto);
        ValorBestTime?.Value = BestTimeText(profile.MejorTiempo);
        ValorDistancia?.Value = DistanceText(profile.DistanciaMasLarga);
    }

    /// <summary>A city that the texts know is shown in the player's language.</summary>
    private static string CityName(string city) => Localiser.Instance.Has("^" + city) ? Localiser.Text("^" + city) : city;
}
