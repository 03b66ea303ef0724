/*
 * Builds the message box once, with its optional pieces hidden, and stores them in a PopupMensajes
 * so that each message can switch on what it needs. A MessageDresser on the panel then adapts the
 * emblem, the caption and the button margins in its LateUpdate.
 */
namespace Corvantis.Content.Screens;

/// <summary>The shared message box.</summary>
public static class MessageScreen
{
    public static SceneObject Build()
    {
        // Created before the canvas, because the initializer below writes into its fields through
        // out arguments.
        var box = new PopupMensajes();
        var screen = new ScreenCanvas("Message Box", ScreenLayer.Message)
        {
            box,
            new Scrim { new InputOverride() }.FadesIn(Theme.PopSeconds).Hidden().Part(out box.panelFondo),
            new Panel(gap: 14)
            {
                new Icon(Icons.Info, 56).Tinted(Theme.Ice).Part(out Image emblem),
                new Heading("", 44).Centred().Part(out box.tituloMensaje),
                new Paragraph("", 20).Centred().Part(out box.mensaje),
                new Row(gap: 14)
                {
                    new PushButton("^Message.Accept", Theme.Primary, height: 68, Icons.Video, textSize: 26).Named("Accept").Grow(1.4f)
                        .OnEnter().Ref(out var accept).Part(out box.aceptarButton),
                    new PushButton("^Message.Gold", height: 68, icon: Art.Gold, textSize: 21).Named("Pay with gold").Grow()
                        .Hidden().Ref(out var pay).Part(out box.aceptarButtonAdicional),
                }.Padded(0, 18, 0, 0).Ref(out var choices),
                // Esc presses the cancel button of a question that hides the cross; where the cross shows, it lies above and takes Esc.
                new PushButton("^Message.Cancel", Theme.Quiet, height: 44).Named("Cancel").Width(180).Sounding(UiSounds.Back)
                    .OnEscape().Hidden().Part(out box.cancelar),
                new CloseCross().Part(out box.volver),
                (box.escalarPanel = new EscalarPanel { frecuencia = 15, decaimiento = 16, duración = 0.4f }),
            }.Named("Box").Place(Anchor.Center).Width(620).Padded(44, 40, 44,
            36).Aligned(Anchor.Top).Hidden().Part(out box.cuadroMensajes),
        };

        // Unlike aceptarButton, this is the whole element; the dresser reads its Active to decide
        // whether the row of choices shows.
        box.aceptar = accept;
        // Relies on the icon passed to the button above. While it stays hidden the dresser uses
        // the plain accept caption, and showing it selects the video caption.
        box.imagenVideoAceptar = accept.Icon!.Hidden();
        box.imagenLingotesAceptarAdicional = pay.Icon!.Size(34).Hidden();
        // Added last, once the fields it reads are filled.
        box.cuadroMensajes.Add(new MessageDresser(box, emblem, choices, accept.Caption.Require<I18NText>()));
        return screen;
    }
}
