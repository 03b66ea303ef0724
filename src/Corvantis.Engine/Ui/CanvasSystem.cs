namespace Corvantis.Engine.Ui;

/// <summary>The running canvases of a game: it keeps them fitted to the window and laid out.</summary>
internal sealed class CanvasSystem : EngineSystem
{
    private readonly List<Canvas> canvases = [];
    private readonly List<ShownElement> shown = [];

    public static CanvasSystem Current => PerGame.Get<CanvasSystem>();

    /// <summary>Last of all, so that it sees what other systems changed in the same phase.</summary>
    public override int Order => 100;

    public void Add(Canvas canvas) => canvases.Add(canvas);

    public void Remove(Canvas canvas) => canvases.Remove(canvas);

    public override void BeforeUpdate() => Arrange();

    public override void BeforeDraw() => Arrange();

    /// <summary>Every element on show, bottom first. The list is good until the next call.</summary>
    public List<ShownElement> Shown()
    {
        SortByOrder();
        Arrange();
        shown.Clear();
        foreach (var canvas in canvases)
        {
            canvas.Collect(shown);
        }

        return shown;
    }

    private void Arrange()
    {
        foreach (var canvas in canvases)
        {
            canvas.Fit();
            canvas.RectTransform.Arrange();
        }
    }

    /// <summary>An insertion sort: stable, and free when nothing has changed.</summary>
    private void SortByOrder()
    {
        for (int i = 1; i < canvases.Count; i++)
        {
            for (int j = i; j > 0 && canvases[j - 1].Order > canvases[j].Order; j--)
            {
                (canvases[j - 1], canvases[j]) = (canvases[j], canvases[j - 1]);
            }
        }
    }
}
