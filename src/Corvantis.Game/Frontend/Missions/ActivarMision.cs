namespace Corvantis.Game.Frontend;

/// <summary>One mission's button: its title, stars, "new" mark and level lock, and the click that selects it.</summary>
public sealed class ActivarMision : Component
{
    public int index;
    public Button esteBoton = null!;

    /// <summary>By role: 0 the button itself, 1 the race-type icon, 2 the stars, 3 the background, 4 the "new" mark.</summary>
    public List<Image> imagenes = [];

    /// <summary>0 is the title.</summary>
    public List<Text> texts = [];

    public Sprite[] spritesEstrellas = [];

    /// <summary>0 locked, 1 open.</summary>
    public Color[] colors = [];

    public SelectorMision selectorMision = null!;

    /// <summary>Shown over a locked button.</summary>
    public SceneObject? candado;

    private Stage Mission => ListaFases.Instance.fases[index];

    private Image NewMark => imagenes[4];

    public void MisionActiva()
    {
        int level = QV_MainMenuHandler.playerLevel;
        bool open = level >= Mission.nivelDesbloqueo;

        // While the menu's guide runs, it decides which buttons are open.
        if (!TutorialLadder.Guiding)
        {
            DesbloqueoMision(open);
        }

        imagenes[2].Sprite = spritesEstrellas.ElementAtOrDefault(SelectorMision.StarsOf(Mission));

        // A locked mission is news to nobody yet: its mark, hidden from the start, waits for the level that opens it.
        if (open)
        {
            NewMark.Object.Active = !Played;
        }
    }

    public void DesbloqueoMision(bool unlocked)
    {
        esteBoton.Interactable = unlocked;
        var color = colors[unlocked ? 1 : 0];
        for (int i = 1; i < imagenes.Count; i++)
        {
            imagenes[i].Color = color;
        }

        texts.ForEach(text => text.Color = color);
        candado?.Active = !unlocked;
    }

    public void OnClick()
    {
        selectorMision.SetMissionIndex(index);
        var frame = selectorMision.fondoSeleccionado;
        frame.SetParent(Transform, keepWorldPose: false);
        frame.MoveToFront();
        frame.Object.Active = true;
        SelectorMision.SendLandmark(index, FTUE.Tutorial_Map_1, FTUE.Tutorial_Map_2, FTUE.Tutorial_Map_3);
    }

    /// <summary>Authoring: takes its place, its button, and every image and text below it in hierarchy order.</summary>
    public void SetPublics()
    {
        index = Transform.SiblingIndex;
        esteBoton = Object.Require<Button>();
        imagenes = Object.GetAllInChildren<Image>(includeInactive: true);
        texts = Object.GetAllInChildren<Text>(includeInactive: true);
        selectorMision = Object.GetInParents<SelectorMision>()!;
    }

    /// <summary>Raced from the race button; a goal met says so too, should the mark of its start be missing.</summary>
    private bool Played => Prefs.GetInt(SelectorMision.PlayedKey + index) == 1 || Mission.principalSuperada || Mission.secundariaSuperada;

    protected override void Start()
    {
        if (Played)
        {
            NewMark.Object.Active = false;
        }

        var mission = Mission;
        texts[0].Value = $"{index + 1}. {Localiser.Text("^TipoCarrera." + mission.tipoCarrera)}";
        MisionActiva();
        QV_MainMenuHandler.playerLevelUp += MisionActiva;
    }

    protected override void OnDestroy() => QV_MainMenuHandler.playerLevelUp -= MisionActiva;
}
