namespace Corvantis.Game.Frontend;

// Lit and dimmed buttons: a dimmed one cannot be pressed and its colours are darkened until it is lit again.
public sealed partial class BotonesTutorial
{
    private readonly Dictionary<Graphic, (Color Own, Color Dimmed)> darkened = [];
    private readonly HashSet<Button> dimmed = [];
    private readonly List<Graphic> recoloured = [];

    public void OscurecerImagen(Button button, bool lit)
    {
        DesactivarMision(button, lit);
        if (lit)
        {
            dimmed.Remove(button);
        }
        else
        {
            dimmed.Add(button);
        }

        foreach (var graphic in button.Object.GetAllInChildren<Graphic>(includeInactive: true))
        {
            if (graphic is Image image && matSinBrillo is not null)
            {
                // The sweep would go on lighting the image it took its material from, or the shared one.
                image.Object.Get<MueveBrillo>()?.Enabled = false;
                image.Material = matSinBrillo;
            }

            Shade(graphic, lit);
        }

        // A dimmed mission card's own plate goes black, so that the card reads as closed around its darkened photo.
        if (!lit && button.Object.Get<ActivarMision>() is { imagenes: [var plate, ..] } && darkened.TryGetValue(plate, out var was))
        {
            darkened[plate] = (was.Own, Color.Black);
            plate.Color = Color.Black;
        }
    }

    /// <summary>Only whether the button can be pressed.</summary>
    public void DesactivarMision(Button button, bool enabled) => (button.Enabled, button.Interactable) = (enabled, enabled);

    /// <summary>
    /// The menu gives its buttons back once its opening messages are done, and the garage refreshes its own; a button that
    /// the guide has dimmed stays out of reach all the same.
    /// </summary>
    protected override void LateUpdate()
    {
        foreach (var button in dimmed)
        {
            if (button.OrNull() is { } live && (live.Enabled || live.Interactable))
            {
                DesactivarMision(live, false);
            }
        }

        // A picture that fades in, or a tab that is chosen, sets its own colour again: it is darkened from that.
        foreach (var (graphic, was) in darkened)
        {
            if (graphic.Color != was.Dimmed && graphic.OrNull() is not null)
            {
                recoloured.Add(graphic);
            }
        }

        foreach (var graphic in recoloured)
        {
            Shade(graphic, false);
        }

        recoloured.Clear();
    }

    /// <summary>Darkens a graphic from its own colour, and gives that back when lit, unless something else has recoloured it since.</summary>
    private void Shade(Graphic graphic, bool lit)
    {
        if (lit)
        {
            if (darkened.Remove(graphic, out var was) && graphic.Color == was.Dimmed)
            {
                graphic.Color = was.Own * colors[1];
            }

            return;
        }

        if (!darkened.TryGetValue(graphic, out var had) || graphic.Color != had.Dimmed)
        {
            darkened[graphic] = had = (graphic.Color, graphic.Color * (graphic is Image { Sprite: TextureSprite } ? colorFotos : colors[0]));
        }

        graphic.Color = had.Dimmed;
    }
}
