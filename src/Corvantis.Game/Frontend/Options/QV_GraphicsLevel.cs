namespace Corvantis.Game.Frontend;

/// <summary>One of the three graphics quality buttons: it applies its level, stores it and tints itself as the chosen one.</summary>
public sealed class QV_GraphicsLevel : Component
{
    public const string Key = "QualityLevel";

    private static readonly string[] AnalyticsNames = ["baja", "media", "alta"];

    public enum graphicsLevel { Low, Medium, High }

    public graphicsLevel _graphicsLevel;
    public Color defButtonColor;
    public Color activeColor = Color.White;
    public List<QV_GraphicsLevel> siblings = [];
    public Image imagen = null!;

    public void OnClick()
    {
        siblings.ForEach(sibling => sibling.ResetColor());
        imagen.Color = activeColor;
        int level = (int)_graphicsLevel;
        Rendering.Current.Quality = (Quality)level;
        Prefs.SetInt(Key, level);
        AnalyticsHelper.Instance.UpdateString(MissionParameters.missionGraphics, AnalyticsNames[level]);
    }

    public void ResetColor() => imagen.Color = defButtonColor;

    protected override void Awake()
    {
        imagen = Object.Require<Image>();
        defButtonColor = imagen.Color;
    }

    // Gathered once every button of the scene is awake, so that no row misses another.
    protected override void Start()
    {
        siblings = World.Current.FindAll<QV_GraphicsLevel>(includeInactive: true);
        if ((int)Rendering.Current.Quality == (int)_graphicsLevel)
        {
            imagen.Color = activeColor;
        }
    }
}
