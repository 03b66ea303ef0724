/*
 * Reports play events by writing their values into currentStatus and then sending an event, which
 * copies the entries listed for its type. Values must therefore be in the status before the send,
 * and they stay there for later events until overwritten. MissionStart fills the race entries that
 * missionRewarded later reads, so it has to run first.
 */
using static Corvantis.Game.Services.MissionParameters;

namespace Corvantis.Game.Services;

// What the player does: landmarks, races, screens and the social network.
public sealed partial class AnalyticsHelper
{
    /// <summary>Reports a landmark only if it is the very next one, so a place may offer all of its landmarks every time.</summary>
    public void SendFTUELandmarkIfNeeded(FTUE step)
    {
        // With 2 stored, only step 3 passes; a repeated 2 or an early 4 returns without touching
        // the status.
        if ((int)step != DataSaver.Instance.GetInt("LastFTUE", 0, 0, (int)FTUE.Race_End_3) + 1)
        {
            return;
        }

        UpdateString(OtherParameters.ftueStepName, step.ToString());
        UpdateInt(OtherParameters.ftueStepNumber, (int)step);
        DataSaver.Instance.UpdateInt("LastFTUE", (int)step);
        SendEvent(AnalyticsEventTypes.ftueLandmark);
        Log.Info($"FTUE Step = {(int)step}");
    }

    /// <summary>Also counts the race as played.</summary>
    public void MissionStart(
        ZWK_CarControllerV3 carController, string carIndex, string category, string city,
        float range, bool pvp, int stage, float objetivo, float duration)
    {
        DatosPerfil.Instance.CarrerasJugadas++;
        // A fresh id for each race, carried by its later mission events until the next start
        // replaces it.
        currentStatus[missionID] = Guid.NewGuid();
        currentStatus[missionLevel] = stage;
        currentStatus[missionCategory] = category;
        currentStatus[missionCity] = city;
        currentStatus[missionCar] = $"Coche_{carIndex}";
        currentStatus[missionName] = $"{category}_{city}_{stage}_Coche_{carIndex}";
        currentStatus[missionGoals] = objetivo;
        currentStatus[missionMaxTime] = duration;
        // Speed and the two helpers are scaled to a percentage, so 350 here and 10 for each helper
        // give 100.
        currentStatus[missionCarSpeed] = carController.maxspeed / 350 * 100;
        currentStatus[missionCarConduct] = carController.highwaySteeringHelper / 10 * 100;
        currentStatus[missionCarBrake] = carController.highwayBrakingHelper / 10 * 100;
        currentStatus[missionCarNitro] = carController.maxNoS;
        // Halves go to the even neighbour: 2.5 gives 2 and 3.5 gives 4.
        currentStatus[missionRange] = (int)MathF.Round(range, MidpointRounding.ToEven);
        SendEvent(AnalyticsEventTypes.missionStarted);
        // Clears the last race's flags for the events that end this one; missionStarted does not
        // carry them.
        UpdateBool(MissionFinishParameters.missionPaused, false);
        UpdateBool(MissionFinishParameters.missionAccident, false);
    }

    public void MissionRewarded(int gold, int gem) =>
        SendTransaction(TransactionType.REWARD, AnalyticsEventTypes.missionRewarded, GenerateCurrency(gold, gem), emptyProduct);

    public void ChangeScreen(string? nextScreen)
    {
        UpdateString(OtherParameters.screenNext, nextScreen ?? "");
        SendEvent(AnalyticsEventTypes.screenChange);
        // Written only after the send, so the event names the screen being left beside the next
        // one.
        UpdateString(CommonParameters.commonScreen, nextScreen ?? "");
    }

    public void UseGUI(string interactor)
    {
        UpdateString(OtherParameters.guiInteractor, interactor);
        SendEvent(AnalyticsEventTypes.useGUI);
    }

    public void SocialLogin() => SendTransaction(TransactionType.OTHER, AnalyticsEventTypes.social_login, emptyProduct, emptyProduct);

    public void SocialLogout() => SendEvent(AnalyticsEventTypes.social_logout);

    public void SocialAction(string name)
    {
        UpdateString(OtherParameters.socialActionName, name);
        SendTransaction(TransactionType.OTHER, AnalyticsEventTypes.social_action, emptyProduct, emptyProduct, name);
    }
}
