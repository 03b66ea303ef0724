namespace Corvantis.Engine.Ui;

/// <summary>A window on larger content that is dragged, flung or wheeled along one axis. It runs on real time.</summary>
public sealed class ScrollView : Component, IPointerDown, IBeginDrag, IDrag, IEndDrag, IWheel
{
    private const float Friction = 3.5f;
    private const float SpringRate = 14;
    private const float WheelStep = 110;
    private const float OverscrollGive = 0.3f;
    private const float RestSpeed = 4;

    private float grabbedAt;
    private float lastOffset;
    private float speed;
    private float? destination;
    private bool dragging;

    /// <summary>A hidden list has no layout yet, so a position given to it waits until it is shown.</summary>
    private float? pendingProgress;

    /// <summary>Raised when the player lets go of the list.</summary>
    public event Action? Released;

    /// <summary>A child anchored at the view's left (horizontal) or top (vertical) edge.</summary>
    public required RectTransform Content { get; init; }

    public bool Horizontal { get; init; }

    /// <summary>
    /// When set, the distance from one item to the next: the list then comes to rest with an item flush at its start edge,
    /// and may run on past its last item so that the last one can also stand flush.
    /// </summary>
    public float Step { get; init; }

    /// <summary>Spans the part of its parent that stands for the part of the content in view.</summary>
    public RectTransform? Thumb { get; set; }

    /// <summary>Of the content, in canvas units a second; positive is right and up.</summary>
    public Vector2 Velocity { get => Direction * speed; set => speed = Vector2.Dot(value, Direction); }

    /// <summary>0 at the left end, 1 at the right.</summary>
    public float HorizontalPosition { get => Horizontal ? Progress : 0; set => Progress = Horizontal ? value : Progress; }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition { get => Horizontal ? 1 : 1 - Progress; set => Progress = Horizontal ? Progress : 1 - value; }

    public bool KeepsDrag => true;

    /// <summary>The way the content moves to show later items.</summary>
    private Vector2 Direction => Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    private int Axis => Horizontal ? 0 : 1;

    private float Range
    {
        get
        {
            float free = MathF.Max(0, Content.Size[Axis] - RectTransform.Size[Axis]);
            return Step > 0 ? MathF.Ceiling(free / Step - 0.01f) * Step : free;
        }
    }

    private float Offset
    {
        get => Vector2.Dot(Content.AnchoredPosition, Direction);
        set => Content.AnchoredPosition = Content.AnchoredPosition.WithElement(Axis, value * Direction[Axis]);
    }

    private float Progress
    {
        get => Range > 0 ? Offset / Range : 0;
        set
        {
            RectTransform.UpdateLayout();
            StopMovement();
            if (Object.ActiveInHierarchy)
            {
                Offset = float.IsNaN(value) ? 0 : Rest(Scalar.Clamp01(value) * Range);
            }
            else
            {
                pendingProgress = value;
            }
        }
    }

    public void StopMovement() => (speed, destination, pendingProgress) = (0, null, null);

    /// <summary>Glides until an item of the content is in the middle of the view, or as near as the ends allow.</summary>
    public void GlideTo(RectTransform item)
    {
        RectTransform.UpdateLayout();
        StopMovement();
        destination = Rest(Offset - Vector2.Dot(RectTransform.ToLocal(item.WorldRect.Center) - RectTransform.Rect.Center, Direction));
    }

    /// <summary>Glides an item that is partly out of the view as <see cref="GlideTo"/> does; one in full view stays where it is.</summary>
    public void GlideIntoView(RectTransform item)
    {
        RectTransform.UpdateLayout();
        var (view, shown) = (RectTransform.WorldRect.Grown(0.5f), item.WorldRect);
        if (!view.Contains(shown.Min) || !view.Contains(shown.Max))
        {
            GlideTo(item);
        }
    }

    public void OnPointerDown(PointerEvent pointer) => StopMovement();

    public void OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        (dragging, lastOffset, grabbedAt) = (true, Offset, Along(pointer.PressPosition) - Offset);
    }

    public void OnDrag(PointerEvent pointer)
    {
        float free = Along(pointer.Position) - grabbedAt;
        Offset = float.Lerp(Scalar.Clamp(free, 0, Range), free, OverscrollGive);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        dragging = false;
        Released?.Invoke();
    }

    public void OnWheel(PointerEvent pointer) =>
        (speed, destination) = (0, Rest(Scalar.Clamp((destination ?? Offset) - pointer.Wheel * WheelStep, 0, Range)));

    protected override void Awake() => RectTransform.ClipsChildren = true;

    protected override void OnDisable() => (dragging, speed, destination) = (false, 0, null);

    protected override void LateUpdate()
    {
        if (pendingProgress is { } progress)
        {
            Progress = progress;
        }

        if (!dragging)
        {
            Coast(Time.RealDelta);
        }
        else if (Time.RealDelta > 0)
        {
            speed = Scalar.Lerp(speed, (Offset - lastOffset) / Time.RealDelta, 20 * Time.RealDelta);
            lastOffset = Offset;
        }

        ShowThumb();
    }

    private float Along(Vector2 windowPoint) => Vector2.Dot(RectTransform.ToLocal(windowPoint), Direction);

    private void Coast(float seconds)
    {
        float offset = Offset + speed * seconds;
        if (Step > 0 && destination is null && MathF.Abs(speed) < RestSpeed)
        {
            // A fling that has run out settles on the nearest item rather than stopping across one.
            destination = Rest(Scalar.Clamp(offset, 0, Range));
        }

        float goal = Scalar.Clamp(destination ?? offset, 0, Range);
        speed *= MathF.Exp(-(goal == offset ? Friction : 2 * SpringRate) * seconds);
        speed = MathF.Abs(speed) < RestSpeed ? 0 : speed;

        bool arrived = MathF.Abs(goal - offset) < 0.25f;
        Offset = arrived ? goal : float.Lerp(goal, offset, MathF.Exp(-SpringRate * seconds));
        destination = arrived ? null : destination;
    }

    /// <summary>The resting place nearest to an offset: itself, or the nearest item's start when the list has a step.</summary>
    private float Rest(float offset) => Step > 0 ? MathF.Round(offset / Step) * Step : offset;

    private void ShowThumb()
    {
        if (Thumb is null)
        {
            return;
        }

        float whole = MathF.Max(1, Range + RectTransform.Size[Axis]);
        float start = Scalar.Clamp01(Offset / whole), end = Scalar.Clamp01((Offset + RectTransform.Size[Axis]) / whole);
        Thumb.AnchorMin = Thumb.AnchorMin.WithElement(Axis, Horizontal ? start : 1 - end);
        Thumb.AnchorMax = Thumb.AnchorMax.WithElement(Axis, Horizontal ? end : 1 - start);
        Thumb.Parent?.Object.Active = Range > 0;
    }
}
