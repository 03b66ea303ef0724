using System.Globalization;

namespace Corvantis.Game.Frontend;

/// <summary>The missions screen: one button a mission, the chosen mission's details, and the button that races it.</summary>
public sealed partial class SelectorMision : Component
{
    public const string PlayedKey = "Played_Mission_";

    public ScrollView scrollRect = null!;
    public int missionIndex;
    public Text ciudadText = null!;
    public Text modoText = null!;
    public Text recompensaString = null!;
    public Text recompensaExtraString = null!;
    public Text recordText = null!;
    public Text objetivoText = null!;
    public Text objetivoExtraText = null!;
    public Text descripcion = null!;
    public Image tipoMisionImage = null!;
    public Image estrella = null!;
    public SceneObject tickPrincipal = null!;
    public SceneObject tickSecundaria = null!;
    public SceneObject Exp = null!;
    public SceneObject imagenLingote = null!;
    public Button jugar = null!;
    public RectTransform parentMisiones = null!;
    public RectTransform fondoSeleccionado = null!;

    /// <summary>Makes one mission's button; its parent is <see cref="parentMisiones"/>.</summary>
    public Func<SceneObject>? plantillaBoton;

    public Sprite[] tipoFaseSprite = [];

    /// <summary>Four backgrounds a city, in the order of <see cref="BackgroundOf"/>.</summary>
    public Sprite[] imagenFondo = [];

    public Sprite[] spritesEstrella = [];
    public List<Button> botonesMisiones = [];

    /// <summary>Set once a race is on its way, so a second click starts nothing.</summary>
    public bool Starting { get; private set; }

    private static ListaFases Missions => ListaFases.Instance;

    private Stage Mission => Missions.fases[missionIndex];

    /// <summary>The star for a mission: none, silver for the main goal, gold for both; an extra goal alone earns none.</summary>
    public static int StarsOf(Stage mission) => !mission.principalSuperada ? 0 : mission.secundariaSuperada ? 2 : 1;

    /// <summary>Which of a city's four backgrounds a race type takes.</summary>
    public static int BackgroundOf(TipoCarrera type) => type switch
    {
        TipoCarrera.PVP => 0,
        TipoCarrera.Contrarreloj or TipoCarrera.DobleSentido => 1,
        TipoCarrera.UnSentido => 2,
        _ => 3,
    };

    /// <summary>
    /// Before a race type's name, the key of what its races are like. The panel already names the type under the city,
    /// so the description says something of its own.
    /// </summary>
    public const string DescriptionKey = "^Descripcion.";

    public void SetMissionIndex(int index)
    {
        missionIndex = index;
        Missions.faseActual = index;
        var mission = Mission;
        string kind = mission.tipoCarrera.ToString();
        ciudadText.Value = $"{index + 1}. {Localiser.Text("^" + mission.ciudad)}";
        modoText.Value = Localiser.Text("^TipoCarrera." + kind);
        float best = Missions.GetBestScore();
        recordText.Value = float.IsPositiveInfinity(best)
            ? "-"
            : Amounts.Fixed(best, 2) + (mission.tipoCarrera == TipoCarrera.PVP ? " m" : " s");

        string first = Amounts.Format(mission.tipoCarrera == TipoCarrera.Contrarreloj ? mission.duracion : mission.condicionVictoria);
        string second = Amounts.Format(mission.condicionExtra);
        objetivoText.Value = Localiser.Text("^Objetivo." + kind, first, second);
        descripcion.Value = Localiser.Text(DescriptionKey + kind);
        recompensaString.Value = Amounts.Format(mission.principalSuperada ? mission.recompensa / 4 : mission.recompensa);
        objetivoExtraText.Value = Localiser.Text("^ObjetivoExtra." + kind, first, second);
        recompensaExtraString.Value = mission.secundariaSuperada ? "" : Amounts.Format(mission.recompensaExtra);
        imagenLingote.Active = !mission.secundariaSuperada;
        estrella.Sprite = spritesEstrella.ElementAtOrDefault(StarsOf(mission));
        tickPrincipal.Active = mission.principalSuperada;
        Exp.Active = !mission.principalSuperada;
        tickSecundaria.Active = mission.secundariaSuperada;
        tipoMisionImage.Sprite = tipoFaseSprite.ElementAtOrDefault((int)mission.tipoCarrera);
    }

    /// <summary>Races the chosen mission, or says which level it needs.</summary>
    public void Jugar()
    {
        var mission = Mission;
        if (QV_MainMenuHandler.playerLevel < mission.nivelDesbloqueo)
        {
            PopupMensajes.Instance.MostrarMensaje(Localiser.Text("^Menu.NivelMision", mission.nivelDesbloqueo.ToString(CultureInfo.InvariantCulture)));
            return;
        }

        // A double click, or a click while the screen fades, must not load a second race.
        if (Starting || (PantallaCarga.Instantiated && PantallaCarga.Instance.cargando))
        {
            return;
        }

        Starting = true;
        SendLandmark(missionIndex, FTUE.Tutorial_Race_1, FTUE.Tutorial_Race_2, FTUE.Tutorial_Race_3);
        if (PantallaCarga.Instantiated)
        {
            PantallaCarga.Instance.showAdOnLoad = true;
        }

        Prefs.SetInt(PlayedKey + missionIndex, 1);
        QV_MainMenuHandler.Instance.LoadLevel(missionIndex);
    }

    /// <summary>Selects the mission last played: during the menu's guide quietly, afterwards as a click on its button.</summary>
    public void SeleccionarUltimaMision()
    {
        int last = DataSaver.Instance.GetInt("LastStageplayed", 0);
        if (last < 0 || last >= Missions.fases.Length)
        {
            return;
        }

        if (TutorialLadder.Step < TutorialLadder.WelcomePrize)
        {
            SetMissionIndex(last);
            return;
        }

        scrollRect.VerticalPosition = 1 - (float)last / Missions.fases.Length;
        if (last < botonesMisiones.Count)
        {
            botonesMisiones[last].Click();
        }

        SelectionClick();
    }

    public void SelectionClick()
    {
        missionIndex = Missions.faseActual;
        scrollRect.HorizontalPosition = ColumnPosition(missionIndex, Missions.fases.Length);
        SetMissionIndex(missionIndex);
    }

    /// <summary>Where the list stands, from 0 to 1, with the column of a mission at its start; two missions a column.</summary>
    public static float ColumnPosition(int index, int count)
    {
        int last = count < 3 ? 1 : (count + count % 2) / 2 - 1;
        return index / 2 / (float)last;
    }

    internal static void SendLandmark(int index, params ReadOnlySpan<FTUE> firstThree)
    {
        if (index < firstThree.Length && AnalyticsHelper.Instantiated)
        {
            AnalyticsHelper.Instance.SendFTUELandmarkIfNeeded(firstThree[index]);
        }
    }
}
