/*
 * Gives a monkey run its starting point in two steps that must be given the same stage. Setup
 * describes the game and passes along, unrun, the method that writes the stage's progress into
 * preferences, saved data and inventory. Once a PlayedGame has been made from that, LeadIn plays
 * on where progress has to be driven rather than written, which is so for FirstRace alone. Fresh
 * gets neither written progress nor a lead-in.
 */
namespace Corvantis.Playtest;

/// <summary>Each stage's progress, written as a player's own play would have left it.</summary>
public static class MonkeyStart
{
    /// <summary>
    /// Fresh and FirstRace fall to the null case. With ThrowsOnError off, the monkey collects
    /// logged errors from the game's Errors list after each action.
    /// </summary>
    public static GameSetup Setup(MonkeyStage stage, int seed) => new()
    {
        Seed = seed,
        ThrowsOnError = false,
        Progress = stage switch
        {
            MonkeyStage.MenuTutorial => MidTutorial,
            MonkeyStage.MissionsWon => SomeMissionsWon,
            MonkeyStage.LateGame => LateGame,
            _ => null,
        },
    };

    /// <summary>For the first race: plays into it and through its first lessons, as a new player would.</summary>
    public static void LeadIn(MonkeyStage stage, PlayedGame game)
    {
        if (stage != MonkeyStage.FirstRace)
        {
            return;
        }

        var tutorial = LessonKeys.Await(game);
        // Two passes at most, fewer if the lessons end first.
        for (int lesson = 0; lesson < 2 && tutorial.estado != TutorialConduccion.Estado.fin; lesson++)
        {
            var now = tutorial.estado;
            var key = LessonKeys.For(now);
            game.Hold(key);
            // A lesson not passed within the limit raises nothing here: the key is released and
            // the next pass tries the same lesson again.
            game.TryRunUntil(() => tutorial.estado != now, 30);
            game.Release(key);
        }
    }

    private static void MidTutorial()
    {
        Prefs.SetInt("TutorialAcabado", 1);
        Prefs.SetInt("TutorialTerminado", 3);
        DataSaver.Instance.UpdateInt("TutoPath", 7);
        MenuStart.Won(1);
        Car(0).CurrentLevel = 2;
        Car(0).SaveData();
        Inventory.Instance.softCoin.Amount = 640;
        DataSaver.Instance.UpdateInt(QV_MainMenuHandler.ExpKey, 2);
        Played(races: 2, won: 1);
    }

    private static void SomeMissionsWon()
    {
        Prefs.SetInt("TutorialAcabado", 1);
        Prefs.SetInt("TutorialTerminado", 8);
        DataSaver.Instance.UpdateBool(GestorMensajes.WelcomeKey, true);
        MenuStart.Won(9, extraGoals: 4);
        DataSaver.Instance.UpdateInt(QV_MainMenuHandler.LevelKey, 3);
        DataSaver.Instance.UpdateInt(QV_MainMenuHandler.ExpKey, 3);
        Car(0).CurrentLevel = 3;
        Car(0).SaveData();
        Inventory.Instance.softCoin.Amount = 4_180;
        Inventory.Instance.hardCoin.Amount = 12;
        Played(races: 14, won: 10);
    }

    private static void LateGame()
    {
        const int Level = 9;
        Prefs.SetInt("TutorialAcabado", 1);
        Prefs.SetInt("TutorialTerminado", 8);
        DataSaver.Instance.UpdateBool(GestorMensajes.WelcomeKey, true);
        MenuStart.Won(44, extraGoals: 30);
        DataSaver.Instance.UpdateInt(QV_MainMenuHandler.LevelKey, Level);
        var stages = QV_PlayerStages.Instance.stages;
        for (int i = 0; i < stages.Length; i++)
        {
            if (stages[i].level <= Level && !stages[i].comingSoon)
            {
                Prefs.SetInt(QV_MainMenuHandler.OwnedKey(i), 1);
            }
        }

        var cars = QV_PlayerCars.Instance.cars;
        for (int i = 0; i < cars.Length; i++)
        {
            // Leaves out every third car, so 0, 1, 3 and 4 can be owned but 2 and 5 cannot.
            if (cars[i].buyingLevel <= Level && i % 3 != 2)
            {
                cars[i].Unlocked = true;
                // Gives level 1 or 4 only: car 1 gets 1 + 3 = 4, car 3 gets 1 + 9 % 9 = 1.
                Car(i).CurrentLevel = 1 + (i * 3 % 9);
                Car(i).SaveData();
            }
        }

        Inventory.Instance.softCoin.Amount = 386_450;
        Inventory.Instance.hardCoin.Amount = 214;
        Played(races: 71, won: 52);
    }

    private static LootElement Car(int index) => Inventory.Instance.GetItem(index, LootElement.CarName)!;

    /// <summary>
    /// Losses are the remainder, as 71 races with 52 won leave 19, so won must not exceed races.
    /// </summary>
    private static void Played(int races, int won)
    {
        var profile = DatosPerfil.Instance;
        (profile.CarrerasJugadas, profile.CarrerasGanadas, profile.CarrerasPerdidas) = (races, won, races - won);
    }
}
