/*
 * Loads the shared profile asset and fills it from the save store on first use through Instance.
 * Race results enter through GanaCarrera and PierdeCarrera, which raise counters by way of the
 * saving properties, send an analytics event and recompute the win percentage. The percentage
 * itself is not stored but derived from two counters after each load or result.
 */
namespace Corvantis.Game.Foundation;

/// <summary>The player's profile: name, level and lifetime statistics.</summary>
public sealed partial class DatosPerfil
{
    public const string AssetPath = "Menu/Datos Perfil";
    public const int TopLevel = 10;

    public Sprite? imagenJugador;
    public int nivelUsuario = 1;
    public float porcentajeVictorias;

    private bool loaded;

    public static DatosPerfil Instance
    {
        get
        {
            var profile = Assets.Load<DatosPerfil>(AssetPath);
            // While no DataSaver exists, LoadDatas returns without setting loaded, so the caller
            // gets the profile as it stands and the next access tries again.
            if (!profile.loaded)
            {
                profile.LoadDatas();
            }

            return profile;
        }
    }

    /// <summary>The level in the save store; one past the top is the top, as the hub reads it.</summary>
    public static int StoredLevel => Saver.GetLevel("PlayerLevel", 1, 1, TopLevel);

    public int currentSoftCoins => Inventory.Instance.softCoin.Amount;

    private static DataSaver Saver => DataSaver.Instance;

    /// <summary>
    /// Checks Instantiated first, so callers can use ?. and carry on without analytics.
    /// </summary>
    private static AnalyticsHelper? Analytics => AnalyticsHelper.Instantiated ? AnalyticsHelper.Instance : null;

    public void Init() => LoadDatas();

    public void LoadDatas()
    {
        if (!DataSaver.Instantiated)
        {
            return;
        }

        loaded = true;
        nombreUsuario = Saver.GetString(nameof(nombreUsuario), Localiser.Text("^User"));
        nivelUsuario = StoredLevel;
        totalSoftCoinsAcquired = StoredCount(nameof(totalSoftCoinsAcquired));
        carrerasGanadas = StoredCount(nameof(carrerasGanadas));
        carrerasJugadas = StoredCount(nameof(carrerasJugadas));
        // Falls back to carrerasJugadas, so that must be read first: a save with 12 races and no
        // practice key gives 12 here.
        carrerasJugadasPracticas = StoredCount(nameof(carrerasJugadasPracticas), carrerasJugadas);
        carrerasPerdidas = StoredCount(nameof(carrerasPerdidas));
        rachaVictorias = StoredCount(nameof(rachaVictorias));
        contadorVictorias = StoredCount(nameof(contadorVictorias));
        distanciaMasLarga = Saver.GetFloat(nameof(distanciaMasLarga));
        ciudadMasVisitada = Saver.GetString(nameof(ciudadMasVisitada), "Roma");
        cochePreferido = Saver.GetString(nameof(cochePreferido), QV_PlayerCars.Instance.cars[0].Name);
        comboMasAlto = StoredCount(nameof(comboMasAlto));
        // With no saved time, infinity stands in, so that any finite time compares as better; zero
        // could not be beaten.
        mejorTiempo = Saver.GetFloat(nameof(mejorTiempo), float.PositiveInfinity);
        UpdateWinPercentage();
    }

    /// <summary>The player has won a race.</summary>
    public void GanaCarrera()
    {
        CarrerasGanadas++;
        ContadorVictorias++;
        // Runs after the current streak has grown: with both at 4, the current becomes 5 and the
        // best follows to 5. With a best of 9 it stays 9.
        if (RachaVictorias < ContadorVictorias)
        {
            RachaVictorias = ContadorVictorias;
        }

        Analytics?.SendEvent(AnalyticsEventTypes.missionCompleted);
        UpdateWinPercentage();
    }

    /// <summary>The player has lost a race.</summary>
    public void PierdeCarrera()
    {
        CarrerasPerdidas++;
        // Only the current streak ends; the best one in RachaVictorias is kept.
        ContadorVictorias = 0;
        Analytics?.SendEvent(AnalyticsEventTypes.missionFailed);
        UpdateWinPercentage();
    }

    private static int StoredCount(string key, int absent = 0) => Saver.GetInt(key, absent, 0, int.MaxValue);

    /// <summary>
    /// Three wins in eight races give 37.5; 100f keeps the division from being done in integers,
    /// and no races give 0. Neither result method raises carrerasJugadas, so the race counts here
    /// only if the caller added it beforehand.
    /// </summary>
    private void UpdateWinPercentage() => porcentajeVictorias = carrerasJugadas == 0 ? 0 : carrerasGanadas * 100f / carrerasJugadas;
}
