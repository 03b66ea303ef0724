/*
 * Gives the profile's statistics properties whose setters go through a Store overload chosen by
 * type. Each overload sets the field, then writes the value to the save store under a key that the
 * compiler takes from the argument's text; the int overload can also report to analytics.
 * LoadDatas fills the fields directly, so loading neither saves nor reports.
 */
using System.Runtime.CompilerServices;

namespace Corvantis.Game.Foundation;

// Each statistic is stored under the name of its field, so renaming one loses what players have saved.
public sealed partial class DatosPerfil
{
    private string nombreUsuario = "";
    private int totalSoftCoinsAcquired;
    private int carrerasGanadas;
    private int carrerasJugadas;
    private int carrerasJugadasPracticas;
    private int carrerasPerdidas;
    private int rachaVictorias;
    private int contadorVictorias;
    private float distanciaMasLarga;
    private string ciudadMasVisitada = "";
    private string cochePreferido = "";
    private int comboMasAlto;
    private float mejorTiempo;

    public string NombreUsuario { get => nombreUsuario; set => Store(ref nombreUsuario, value); }

    public int TotalSoftCoinsAcquired { get => totalSoftCoinsAcquired; set => Store(ref totalSoftCoinsAcquired, value); }

    public int CarrerasGanadas { get => carrerasGanadas; set => Store(ref carrerasGanadas, value, CommonParameters.progressVictory); }

    public int CarrerasJugadas { get => carrerasJugadas; set => Store(ref carrerasJugadas, value, CommonParameters.progressRaces); }

    public int CarrerasJugadasPracticas
    {
        get => carrerasJugadasPracticas;
        set => Store(ref carrerasJugadasPracticas, value, CommonParameters.userXP);
    }

    public int CarrerasPerdidas { get => carrerasPerdidas; set => Store(ref carrerasPerdidas, value, CommonParameters.progressLose); }

    /// <summary>The best win streak.</summary>
    public int RachaVictorias { get => rachaVictorias; set => Store(ref rachaVictorias, value); }

    /// <summary>The current win streak.</summary>
    public int ContadorVictorias { get => contadorVictorias; set => Store(ref contadorVictorias, value); }

    public float DistanciaMasLarga { get => distanciaMasLarga; set => Store(ref distanciaMasLarga, value); }

    public string CiudadMasVisitada { get => ciudadMasVisitada; set => Store(ref ciudadMasVisitada, value); }

    public string CochePreferido { get => cochePreferido; set => Store(ref cochePreferido, value); }

    public int ComboMasAlto { get => comboMasAlto; set => Store(ref comboMasAlto, value); }

    public float MejorTiempo { get => mejorTiempo; set => Store(ref mejorTiempo, value); }

    /// <summary>
    /// The key is left out by callers: CarrerasGanadas = 5 passes ref carrerasGanadas, so the key
    /// becomes "carrerasGanadas", the same string that nameof gives LoadDatas. Passing the value
    /// through a local variable would save it under the local's name, where loading does not look.
    /// </summary>
    private static void Store(
        ref int statistic, int value, CommonParameters? mirror = null, [CallerArgumentExpression(nameof(statistic))] string key = "")
    {
        statistic = value;
        // Analytics is null until its helper exists; the report is then skipped, but the value is
        // still saved.
        if (mirror is { } parameter)
        {
            Analytics?.UpdateInt(parameter, value);
        }

        Saver.UpdateInt(key, value);
    }

    /// <summary>
    /// A ref argument must match its parameter's type exactly, so floats and strings need overloads
    /// of their own. Neither takes an analytics parameter.
    /// </summary>
    private static void Store(ref float statistic, float value, [CallerArgumentExpression(nameof(statistic))] string key = "")
    {
        statistic = value;
        Saver.UpdateFloat(key, value);
    }

    private static void Store(ref string statistic, string value, [CallerArgumentExpression(nameof(statistic))] string key = "")
    {
        statistic = value;
        Saver.UpdateString(key, value);
    }
}
