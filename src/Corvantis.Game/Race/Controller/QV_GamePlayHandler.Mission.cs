namespace Corvantis.Game.Race;

// Whether the race is raced for the current mission, and the kind of race it is.
public sealed partial class QV_GamePlayHandler
{
    /// <summary>
    /// 1 when the race was started for the current mission, 0 for a practice race or a duel on the stage page, which
    /// belong to no mission and must credit none. Written by each way of starting a race; a restart keeps it.
    /// </summary>
    public const string MissionRaceKey = "MissionRace";

    /// <summary>Whether the race counts for the current mission: its goals, its reward, its record.</summary>
    public bool ForMission => !Tutorial && Prefs.GetBool(MissionRaceKey, true);

    /// <summary>The kind of race being driven, which in a practice race or a duel is not the current mission's.</summary>
    public TipoCarrera RacedKind => KindHandedOver(Mission);

    /// <summary>The kind of race that the menu handed over, read before the race's own setting-up if need be.</summary>
    public static TipoCarrera KindHandedOver(Stage mission)
    {
        if (Prefs.GetBool(MissionRaceKey, true))
        {
            return mission.tipoCarrera;
        }

        return Prefs.GetInt("PVP") == 1 ? TipoCarrera.PVP : Prefs.GetInt("SelectedModeIndex0") switch
        {
            1 => TipoCarrera.DobleSentido,
            2 => TipoCarrera.Contrarreloj,
            3 => TipoCarrera.Objetos,
            _ => TipoCarrera.UnSentido,
        };
    }
}
