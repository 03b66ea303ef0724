namespace Corvantis.Content.Screens;

/// <summary>
/// The band of a screen where its content is laid out as at 1280×720: the whole width and 720 units high, in the middle
/// of the height. On a window taller than 16:9 the content so stands in the middle rather than under the top edge, while
/// what is pinned to the screen's own edges, such as the header, stays there.
/// </summary>
public sealed class ScreenBody : Element
{
    /// <summary>The reference height of a screen.</summary>
    public const float BandHeight = 720;

    public ScreenBody() : base("Body") => this.Place(Anchor.Center).StretchX().Height(BandHeight);
}
