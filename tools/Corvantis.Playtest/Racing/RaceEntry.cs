namespace Corvantis.Playtest;

/// <summary>A mission and the car to race it in, handed to the race scene just as the menu would.</summary>
/// <param name="Mission">The mission's index, from 0.</param>
/// <param name="Car">The car's index; without one, the last car that cash buys before the mission's level.</param>
/// <param name="CarLevel">The car's level, from 1.</param>
public sealed record RaceEntry(int Mission, int? Car = null, int CarLevel = 1)
{
    /// <summary>Whether this is a city page's duel, which leaves the chosen mission as it was.</summary>
    public bool Duel { get; init; }

    /// <summary>Enters the first mission of a type.</summary>
    public static RaceEntry FirstOf(TipoCarrera type) => new(Tables.Missions.ToList().FindIndex(mission => mission.Type == type));

    /// <summary>Has the race scene in place when the next frame begins.</summary>
    public void Load() => SceneLoader.Load(Prepare());

    /// <summary>Loads the race as a player's game does: behind the loading screen, on other threads, while it goes on moving.</summary>
    public void LoadBehindTheLoadingScreen()
    {
        string scene = Prepare();
        PantallaCarga.Instance.ActivarPantalla(() => PantallaCarga.Instance.asyncLoad = SceneLoader.LoadAsync(scene));
    }

    /// <summary>Chooses the mission and the car, and gives the race scene's name.</summary>
    private string Prepare()
    {
        var mission = ListaFases.Instance.JugarFase(Mission);
        Prefs.SetInt("PVP", Duel || mission.tipoCarrera == TipoCarrera.PVP ? 1 : 0);
        Prefs.SetInt("SelectedModeIndex0", mission.tipoCarrera switch
        {
            TipoCarrera.DobleSentido => 1,
            TipoCarrera.Contrarreloj => 2,
            TipoCarrera.Objetos => 3,
            _ => 0,
        });
        Prefs.SetBool(QV_GamePlayHandler.MayContinueKey, true);
        Prefs.SetBool(QV_GamePlayHandler.MissionRaceKey, !Duel);

        int car = Car ?? Math.Max(0, Tables.Cars.ToList().FindLastIndex(row => row.Payment == Payment.Cash && row.BuyingLevel < mission.nivelDesbloqueo));
        QV_PlayerCars.Instance.carInUseIndex = car;
        Inventory.Instance.GetItem(car, LootElement.CarName)!.CurrentLevel = CarLevel;
        return QV_PlayerStages.Instance.stages[(int)mission.ciudad].playerStage.Name;
    }
}
