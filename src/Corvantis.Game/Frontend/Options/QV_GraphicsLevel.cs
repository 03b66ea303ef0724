namespace Corvantis.Game.Frontend;

/// <summary>One button of the graphics quality choice: it sets the quality, stores it and tints itself as the chosen one.</summary>
public sealed class QV_GraphicsLevel : Component
{
    public const string Key = "QualityLevel";

    public enum graphicsLevel { Low, Medium, High }

    /// <summary>By level, as the analytics name it.</summary>
    private static readonly string[] Names = ["baja", "media", "alta"];

    public graphicsLevel _graphicsLevel;
    public Color defButtonColor;
    public Color activeColor;

    /// <summary>Every button of the choice in the scene, this one included, whatever row it stands in.</summary>
    public List<QV_GraphicsLevel> siblings = [];

    public Image imagen = null!;

    public void OnClick()
    {
        siblings.ForEach(sibling => sibling.ResetColor());
        imagen.Color = activeColor;
        int level = (int)_graphicsLevel;
        Rendering.Current.Quality = (Quality)level;
        Prefs.SetInt(Key, level);
        AnalyticsHelper.Instance.UpdateString(MissionParameters.missionGraphics, Names[level]);
    }

    public void ResetColor() => imagen.Color = defButtonColor;

    // Gathered on waking, so that buttons built together know each other before any is pressed.
    protected override void Awake()
    {
        imagen ??= Object.Require<Image>();
        defButtonColor = imagen.Color;
    }

    protected override void Start()
    {
        siblings = World.Current.FindAll<QV_GraphicsLevel>(includeInactive: true);
        if ((int)Rendering.Current.Quality == (int)_graphicsLevel)
        {
            imagen.Color = activeColor;
        }
    }
}
