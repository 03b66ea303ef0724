namespace Corvantis.Content.Screens;

/// <summary>The missions: a two-row strip of mission cards on the left, the chosen mission's details on the right.</summary>
public static class MissionsScreen
{
    private const float ListWidth = 800, CardWidth = 178, CardHeight = 214, Gap = 14;

    public static SceneObject Build()
    {
        var selector = new SelectorMision
        {
            tipoFaseSprite = Icons.RaceKinds,
            imagenFondo = MissionsCard.Backgrounds,
            spritesEstrella = Art.MissionStars,
        };

        var grid = new Grid(CardWidth, CardHeight, Gap, rows: 2).Padded(6);
        var list = new ScrollList(grid, horizontal: true).Place(Anchor.TopLeft, Theme.Margin - 6, 102).Size(ListWidth + 12, 2 * CardHeight + Gap + 12).Clipping();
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
            list,
            new ScrollMark(list.View).Place(Anchor.TopLeft, Theme.Margin, 580).Size(ListWidth, 4),
            MissionsDetail.Build(selector).Place(Anchor.TopRight, Theme.Margin, 108).Size(360, 572),
            frame,
        };
        selector.pantalla = page.Hidden();
        return new ScreenCanvas("Missions", ScreenLayer.Menu) { selector, page };
    }
}
