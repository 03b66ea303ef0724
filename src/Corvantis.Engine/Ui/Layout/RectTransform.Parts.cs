namespace Corvantis.Engine.Ui;

// The toolkit's components enter themselves here while they run, which spares every walk of the tree a search.
public sealed partial class RectTransform
{
    private bool? catchesPointer;

    /// <summary>Whether the pointer stops here. Unless it is set, it does on elements that have a pointer handler.</summary>
    public bool CatchesPointer
    {
        get => catchesPointer ?? Object.Get<IPointerHandler>() is not null;
        set => catchesPointer = value;
    }

    /// <summary>Hides and shields whatever of the children lies outside this rectangle.</summary>
    public bool ClipsChildren { get; set; }

    internal Graphic? Graphic { get; set; }

    internal CanvasGroup? Group { get; set; }

    internal Canvas? OwnCanvas { get; set; }
}
