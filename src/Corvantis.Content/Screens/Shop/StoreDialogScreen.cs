/*
 * Builds the store's question as a hidden screen and ties it to a StoreDialog. The product name
 * and price stay empty here; their texts are handed to the dialog, as is the screen itself.
 * Confirm and Cancel lead to the dialog's two methods, and Escape works as Cancel.
 */
namespace Corvantis.Content.Screens;

/// <summary>The sandbox store's own question over everything: the product, its price, and that nothing is charged.</summary>
public static class StoreDialogScreen
{
    public static SceneObject Create()
    {
        var confirm = new PushButton("^Store.Confirm", Theme.Primary, height: 64, textSize: 26).Named("Confirm").Grow(1.4f).OnEnter();
        var cancel = new PushButton("^Store.Cancel", Theme.Quiet, height: 64).Named("Cancel").Grow().Sounding(UiSounds.Back);
        var screen = new ScreenCanvas("Store Dialog", ScreenLayer.Service)
        {
            new Scrim { new InputOverride() }.FadesIn(Theme.PopSeconds),
            new Dialog(660)
            {
                new Label("^Store.Title").Centred(),
                new Heading("", 40).Centred().Part(out Text name),
                new Numeral("", 44).Tinted(Theme.Gold).Centred().Part(out Text price),
                new Plate(gap: 10)
                {
                    new Icon(Icons.Info, 22).Tinted(Theme.Ice),
                    new Paragraph("^Store.Sandbox", 17).Tinted(Theme.Mist),
                }.Padded(16, 10),
                new Row(gap: 14) { cancel, confirm }.Padded(0, 12, 0, 0),
            }.With(new BackBarrier()),
        }.Hidden();

        // The screen needs the buttons and the dialog needs the screen, so the clicks can be
        // attached only now. The dialog stands beside the screen, not under it, and so is not
        // hidden with it.
        var dialog = new StoreDialog { screen = screen, productName = name, price = price };
        confirm.OnClick(dialog.Confirm);
        cancel.OnClick(dialog.Cancel).OnEscape();
        return new SceneObject("Store") { screen, dialog };
    }
}
