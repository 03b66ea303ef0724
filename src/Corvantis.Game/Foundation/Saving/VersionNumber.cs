namespace Corvantis.Game.Foundation;

/// <summary>The build's version, the version check's decisions for the save store, and the label that shows the version.</summary>
public sealed class VersionNumber : PersistentSingleton<VersionNumber>
{
    /// <summary>
    /// The version of the game's code, four numbers, set once for every project in Directory.Build.props. Changing it retires
    /// every player's saved game: see <see cref="VersionChecker"/>.
    /// </summary>
    public static string Build { get; } = typeof(VersionNumber).Assembly.GetName().Version!.ToString(4);

    public required Text label;
    public bool ShowVersionInformation;
    public bool ShowVersionDuringTheFirst20Seconds = true;

    /// <summary>The label's distance from the window's left and bottom edges, in pixels.</summary>
    public int leftMargin, bottomMargin;

    /// <summary>Where the label starts, in window pixels counted from the bottom-left corner.</summary>
    public Rect position = new(0, 0, 200, 30);

    public bool resetData;
    public bool resetRecords;

    public string Version => Build;

    protected override void Start()
    {
        label.Value = $"v{Version}";
        if (ShowVersionDuringTheFirst20Seconds)
        {
            ShowVersionInformation = true;
            CallAfter(20, Remove);
        }

        position = position with { X = leftMargin, Y = bottomMargin };
    }

    protected override void LateUpdate()
    {
        label.Enabled = ShowVersionInformation;
        if (ShowVersionInformation)
        {
            Place();
        }
    }

    protected override void OnDisable() => label.Enabled = false;

    // The label's canvas scales its units to the window, so pixels are divided by that scale. The label hugs its text, which
    // may be larger than the rectangle in a tall window: the letters keep their size rather than shrink to fit.
    private void Place()
    {
        float pixels = Screen.Height / 30;
        float scale = label.Transform.Parent?.WorldScale.X ?? 1;
        var rect = label.RectTransform;
        rect.AnchorMin = rect.AnchorMax = rect.Origin = Vector2.Zero;
        rect.AnchoredPosition = position.Min / scale;
        if (label.FontSize != pixels / scale)
        {
            label.FontSize = pixels / scale;
        }
    }
}
