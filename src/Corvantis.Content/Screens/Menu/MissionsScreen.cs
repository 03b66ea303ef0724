namespace Corvantis.Content.Screens;

/// <summary>The missions: a two-row strip of mission cards on the left, the chosen mission's details on the right.</summary>
public static class MissionsScreen
{
    private const float CardWidth = MissionsCard.CardWidth, CardHeight = MissionsCard.CardHeight, Gap = 14;

    /// <summary>The details at the right; the strip of cards takes the rest of the width, and so shows more cards on a wide window.</summary>
    private const float DetailWidth = 360, ListRight = Theme.Margin + DetailWidth + 28;

    public static SceneObject Build()
    {
        var selector = new SelectorMision
        {
            tipoFaseSprite = Icons.RaceKinds,
            imagenFondo = MissionsCard.Backgrounds,
            spritesEstrella = Art.MissionStars,
        };

        var grid = new Grid(CardWidth, CardHeight, Gap, rows: 2).Padded(6);
        // Each column comes to rest flush at the margin, so no half card hangs at the left edge.
        var list = new ScrollList(grid, horizontal: true, step: CardWidth + Gap).Place(Anchor.TopLeft, 0, 102).StretchX(Theme.Margin - 6, ListRight - 6)
            .Height(2 * CardHeight + Gap + 12).Clipping();
        var frame = new Box(Theme.SelectedFrame).Named("Selected").Stretch().Hidden();
        (selector.scrollRect, selector.parentMisiones, selector.fondoSeleccionado) = (list.View, grid.RectTransform, frame.RectTransform);

        selector.plantillaBoton = () => MissionsCard.Build(selector);
        for (int i = 0; i < ListaFases.Instance.fases.Length; i++)
        {
            grid.Add(MissionsCard.Build(selector, i));
        }

        selector.GetButtons();
        var page = new Page("Missions")
        {
            new Backdrop(),
            new ScreenHeader("^Missions.Title", selector.Close),
            new ScreenBody
            {
                list,
                new ScrollMark(list.View).Place(Anchor.TopLeft, 0, 580).StretchX(Theme.Margin, ListRight).Height(4),
                MissionsDetail.Build(selector).Place(Anchor.TopRight, Theme.Margin, 108).Size(DetailWidth, 572),
            },
            frame,
        };
        selector.pantalla = page.Hidden();
        return new ScreenCanvas("Missions", ScreenLayer.Menu) { selector, page };
    }
}
