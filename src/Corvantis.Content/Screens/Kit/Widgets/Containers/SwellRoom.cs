namespace Corvantis.Content.Screens;

/// <summary>
/// Room in a row for a label that swells: as large as the label at its present scale, and never smaller than a floor.
/// A plate around it so grows with a goal label that swells at each pickup, and the label never spills out of it.
/// </summary>
public sealed class SwellRoom : Element
{
    private readonly Lettering label;
    private readonly Vector2 floor;

    public SwellRoom(Lettering label, float minWidth = 0, float minHeight = 0) : base("Swell Room")
    {
        (this.label, floor) = (label, new(minWidth, minHeight));
        Add(label.Place(Anchor.Center));
        Add(new Follower(this));
        Fit();
    }

    private void Fit()
    {
        var scale = label.Transform.LocalScale;
        var size = label.RectTransform.Size * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        this.Size(MathF.Max(floor.X, size.X), MathF.Max(floor.Y, size.Y));
    }

    /// <summary>Fits the room after the frame's routines have set the label's scale, and before the layout runs for drawing.</summary>
    private sealed class Follower(SwellRoom room) : Component
    {
        protected override void LateUpdate() => room.Fit();
    }
}
