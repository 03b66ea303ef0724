/*
 * Fills the status with the player's saved progress, balances and settings, then starts the
 * analytics service. Awake does this before Start offers the first landmark, because a sent event
 * copies what the status holds at that moment. Control type and quality are also applied to the
 * game here, from the same stored preferences that are reported.
 */
using static Corvantis.Game.Services.CommonParameters;

namespace Corvantis.Game.Services;

public sealed partial class AnalyticsHelper
{
    private static readonly string[] QualityNames = ["baja", "media", "alta"];

    protected override void Awake()
    {
        base.Awake();
        // base.Awake can leave this instance destroyed; it must then not claim the first session
        // or start the service.
        if (IsDestroyed)
        {
            return;
        }

        DescribePlayer(DataSaver.Instance);
        ApplyControlType();
        ApplyQualityLevel();
        Host.Get<IAnalyticsService>().Start(debug: true);
    }

    protected override void Start() => SendFTUELandmarkIfNeeded(FTUE.SplashArt);

    // Both stores remember the first run, so that losing one of them does not make a new player.
    private static bool ClaimFirstSession(DataSaver saver)
    {
        const string key = nameof(commonFirstSession);
        // Read before the two writes below, which make later calls return false while either store
        // survives.
        bool first = Prefs.FindInt(key) is null && saver.GetBool(key, true);
        Prefs.SetInt(key, 1);
        saver.UpdateBool(key, false);
        return first;
    }

    private void DescribePlayer(DataSaver saver)
    {
        UpdateInt(progressVictory, saver.GetInt("carrerasGanadas"));
        UpdateInt(progressRaces, saver.GetInt("carrerasJugadas"));
        UpdateInt(progressLose, saver.GetInt("carrerasPerdidas"));
        UpdateInt(resourceBalanceCars, QV_PlayerCars.Instance.cars.Count(car => car.Unlocked));
        UpdateInt(resourceBalanceCities, QV_PlayerStages.Instance.stages.Count(stage => stage.unlocked));
        hardCoin.WakeUpMethod();
        UpdateInt(resourceBalanceGems, hardCoin.Amount);
        softCoin.WakeUpMethod();
        UpdateInt(resourceBalanceGold, softCoin.Amount);
        UpdateString(commonScreen, nameof(ScreenEnum.principal));
        UpdateBool(commonFirstSession, ClaimFirstSession(saver));
        UpdateBool(commonJustPaid, false);
        UpdateInt(commonABTesting, 0);
        UpdateInt(userLevel, DatosPerfil.StoredLevel);
        UpdateInt(userXP, saver.GetInt("carrerasJugadasPracticas"));
        UpdateInt(userScore, 0);
        UpdateString(clientVersion, VersionNumber.Build);
        // An empty entry keeps the transaction event, which lists this name, from logging it as
        // not found.
        UpdateString(OtherParameters.specialOfferName, "");
    }

    private void ApplyControlType()
    {
        int? stored = Prefs.FindInt("ControllerType");
        // With nothing stored, 1 is saved and "giroscopio" reported, while the steering settings
        // stay as they are.
        if (stored is null)
        {
            Prefs.SetInt("ControllerType", 1);
        }
        else
        {
            ZWK_Settings.Instance.useAccelerometerForSteering = stored == 1;
            ZWK_Settings.Instance.useSteeringWheelForSteering = false;
        }

        UpdateString(MissionParameters.missionControls, stored == 0 ? "botones" : "giroscopio");
    }

    private void ApplyQualityLevel()
    {
        int? stored = Prefs.FindInt("QualityLevel");
        if (stored is { } level)
        {
            // A level above Quality.High is brought down to it, and a negative one up to 0.
            Rendering.Current.Quality = (Quality)Math.Clamp(level, 0, (int)Quality.High);
        }

        // No stored level counts as 0 and reports "baja"; 1 reports "media".
        if (QualityNames.ElementAtOrDefault(stored ?? 0) is { } name)
        {
            UpdateString(MissionParameters.missionGraphics, name);
        }
    }
}
