/*
 * Builds the scene object of the loading screen. The component made first receives the parts it
 * drives, namely the group, wheel, bar and canvas object, while the tree is being put together.
 * Children are listed from back to front, with the poster first and the tip row and bar over its
 * darkened foot.
 */
namespace Corvantis.Content.Screens;

/// <summary>The loading screen: the poster, the logo, a tip and the bar.</summary>
public static class LoadingScreen
{
    /// <summary>
    /// Sets the length of the key array, which must exist before the keys are fetched.
    /// </summary>
    public const int TipCount = 10;

    /// <summary>
    /// Each call makes a new logo; a width of 740 gives a height of 92.
    /// </summary>
    public static Logo TitleLogo() => new Logo(740).Place(Anchor.Top, y: 72);

    public static SceneObject Build()
    {
        var loading = new PantallaCarga { tiempoFadeIn = 0.3f, tiempoFadeOut = 0.35f };
        var tips = new TipMessages { messageTraslationKeys = new string[TipCount] };
        tips.GetTraslationKeys();

        // The canvas starts hidden and its group at alpha 0, so nothing shows until both are
        // changed.
        return new("Loading Screen")
        {
            loading,
            new ScreenCanvas("Loading", ScreenLayer.Loading, covers: true)
            {
                (loading.group = new CanvasGroup { Alpha = 0 }),
                new LoadingBackKey(),
                new Photo(LoadingPoster.Sprite).Stretch().Solid(),
                new EdgeFade(Anchor.Bottom, 170, strength: 1),
                TitleLogo(),
                new Row(gap: 16)
                {
                    new Chip("^Loading.Tip", Theme.Ice, Theme.Ink),
                    new Paragraph("", 20).Tinted(Theme.White).Grow().Part(out tips.message).With(tips),
                    new Heading("^Loading.Title", 19),
                    new Icon(Art.Wheel, 38).With(new UIRotate { velocidad = -320 }).Part(out loading.rueda),
                }.Place(Anchor.Bottom, y: 54).StretchX(Theme.Margin, Theme.Margin),
                new Box(Theme.Track) { new Bar(fill: Shade.Across(Theme.Ember, Theme.Flare), track: false).Stretch().Part(out loading.barra) }
                    .Place(Anchor.Bottom, y: 30).StretchX(Theme.Margin, Theme.Margin).Height(13),
            }.Hidden().Part(out loading.canvasGO),
        };
    }
}
