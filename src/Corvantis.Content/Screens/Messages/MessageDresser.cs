namespace Corvantis.Content.Screens;

/// <summary>Fits the message box to what its caller switched on: the emblem, the accept button's words, and no empty gaps.</summary>
internal sealed class MessageDresser(PopupMensajes box, Image emblem, Element choices, I18NText acceptCaption) : Component
{
    private const float LoneButtonMargin = 110;

    protected override void LateUpdate()
    {
        bool video = box.imagenVideoAceptar.Active, pair = box.aceptarButtonAdicional.Object.Active;
        box.tituloMensaje.Object.Active = box.tituloMensaje.Length > 0;
        box.mensaje.Color = box.tituloMensaje.Length > 0 ? Theme.Mist : Theme.White;
        choices.Active = box.aceptar.Active || pair;

        // Only the offer of extra time can be paid in gold, and only a box that waits has no buttons.
        emblem.Sprite = box.imagenLingotesAceptarAdicional.Active || !choices.Active ? Icons.Timer : video ? Icons.Video : Icons.Info;

        var layout = choices.Require<RowLayout>();
        float margin = pair ? 0 : LoneButtonMargin;
        if (layout.Padding.Left != margin)
        {
            layout.Padding = layout.Padding with { Left = margin, Right = margin };
        }

        string key = video ? "^Message.Video" : "^Message.Accept";
        if (acceptCaption.Key != key)
        {
            acceptCaption.updateTranslationKey(key);
        }
    }
}
