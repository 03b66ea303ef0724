namespace Corvantis.Engine.Ui;

/// <summary>
/// The root of an interface. It fills the window, scaled so that all of the reference size fits whatever the shape.
/// </summary>
/// <remarks>On an element inside another canvas it only lifts that element to an order of its own. Disabled, it hides its tree.</remarks>
public sealed class Canvas : Component, IOverlay
{
    /// <summary>Among cameras, a canvas is drawn at this plus its own order.</summary>
    public const float CameraOrder = 100;

    /// <summary>Canvases are drawn, and cover one another, in rising order.</summary>
    public int Order { get; set; }

    public Vector2 ReferenceSize { get; set; } = new(1280, 720);

    /// <summary>Window pixels to a canvas unit.</summary>
    public float Scale => Outer?.Scale ?? MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    public Rect PixelRect => RectTransform.WorldRect;

    /// <summary>
    /// Set on a canvas whose picture fills the window with nothing showing through: while its group shows it at full strength,
    /// nothing beneath it is drawn, which spares a load the cost of a scene that no one can see.
    /// </summary>
    public bool Covers { get; set; }

    float IOverlay.Order => CameraOrder + Order;

    bool IOverlay.HidesBeneath => Covers && (Object.Get<CanvasGroup>() is not { } group || group is { Alpha: >= 1, Tint.A: >= 1 });

    private Canvas? Outer => Object.Parent?.GetInParents<Canvas>();

    void IOverlay.Paint(OverlayList list) => PerGame.Get<Painter>().Paint(this, list);

    internal void Fit()
    {
        if (Transform.Parent is Ui.RectTransform)
        {
            return;
        }

        var (size, scale, centre) = (Screen.Size / Scale, new Vector3(Scale), new Vector3(Screen.Size / 2, 0));
        if (RectTransform.Size != size || Transform.LocalScale != scale || Transform.LocalPosition != centre)
        {
            (RectTransform.Size, Transform.LocalScale, Transform.LocalPosition) = (size, scale, centre);
        }
    }

    internal void Collect(List<ShownElement> shown) => Inherited(RectTransform)?.Collect(shown);

    protected override void Awake()
    {
        RectTransform.OwnCanvas = this;
        Fit();
    }

    protected override void OnEnable()
    {
        CanvasSystem.Current.Add(this);
        Rendering.Current.Overlays.Add(this);
        _ = EventSystem.Current;
    }

    protected override void OnDisable()
    {
        CanvasSystem.Current.Remove(this);
        Rendering.Current.Overlays.Remove(this);
    }

    protected override void OnDestroy() => RectTransform.OwnCanvas = null;

    /// <summary>The groups above a lifted element still apply to it; under a disabled canvas it is not shown at all.</summary>
    private static ShownElement? Inherited(RectTransform node) => node switch
    {
        { OwnCanvas.Enabled: false } => null,
        { Parent: RectTransform parent } => Inherited(parent)?.Enter(node),
        _ => ShownElement.Window(node).Enter(node),
    };
}
