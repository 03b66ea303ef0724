/*
 * Builds the chest info dialog and wires it to a PantallaDesbloqueo, which receives the texts,
 * clock and buttons as fields. Build makes the buttons first, since their captions and Button
 * components go to that component, then lays them out under the picture, name, time and two Fact
 * cards. Texts that depend on the chest start empty here.
 */
namespace Corvantis.Content.Screens;

/// <summary>A chest's info: its picture and name, how long it takes, the cash and parts inside, and what can be done with it.</summary>
public static class ChestInfoPanel
{
    public static SceneObject Build(ChestPopUpController chests)
    {
        // Created ahead of the widgets, because the buttons and the out arguments inside the
        // dialog write straight into its fields.
        var info = new PantallaDesbloqueo { acelerarConVideos = true };
        var unlock = new PushButton("^ChestInfo.Unlock", Theme.Primary, height: 64, icon: Icons.Timer, textSize: 24).Named("Unlock Chest").OnEnter();
        info.textDesbloquear = unlock.Caption.Text;
        info.imageDesbloquear = unlock.Icon?.Image;
        // The caption starts empty because its text object is handed over as the cost.
        var openNow = new PushButton("", Theme.Primary, height: 64, icon: Art.Gold, textSize: 26).Named("Open Now");
        info.costeDesbloquear = openNow.Caption.Text;
        var video = new PushButton("^ChestInfo.Video", height: 56, icon: Icons.Video, textSize: 20).Named("Speed Up");
        var opened = new PushButton("^ChestInfo.Open", Theme.Primary, height: 64, icon: Icons.Gift, textSize: 26).Named("Open Chest").OnEnter();
        (info.botonDesbloquear, info.botonAbrirYa, info.botonVerVideo, info.botonAbierto) =
            (unlock.Require<Button>(), openNow.Require<Button>(), video.Require<Button>(), opened.Require<Button>());

        var chest = new Element("Chest")
        {
            new RewardRays(280, Theme.Violet).Place(Anchor.Center),
            new Box(Art.Chest(ChestTier.Purple)).Size(200, 150).Place(Anchor.Center).With(new ShownChest(info)),
        }.Size(240, 180);

        var dialog = new Dialog(560, chests.Volver)
        {
            chest,
            new Heading("", 34).Centred().Part(out info.nombreCofre),
            new Row(gap: 8)
            {
                new Icon(Icons.Timer, 20).Tinted(Theme.Ice).Part(out Image clock),
                new Paragraph("", 18).Tinted(Theme.Mist).Part(out info.desbloqueo),
            },
            new Row(gap: 14, stretch: true)
            {
                Fact(Art.Cash, "^ChestInfo.Cash", Theme.Cash, out info.dinero),
                Fact(Art.Wheel, "^ChestInfo.Contents", Theme.Ice, out info.contenido),
            },
            new Spacer(4),
            unlock.Width(480),
            openNow.Width(480),
            video.Width(480),
            opened.Width(480),
        };
        // The clock variable is set while the dialog is being built, so this has to follow it. It
        // hands over the icon's object alone, not the row with the time beside it.
        info.reloj = clock.Object;
        // ChestPopUp looks the component up with Require on the returned element, so it is added
        // here rather than inside the dialog.
        return new Element("Chest Info") { new Scrim(), dialog, info }.Stretch();
    }

    /// <summary>One thing the chest holds: an icon, what it is and how much.</summary>
    private static Card Fact(Sprite icon, string title, Color colour, out Text amount) => new Card(gap: 6)
    {
        new Row(gap: 10) { new Icon(icon, 30), new Label(title) },
        new Numeral("", 26).Tinted(colour).Part(out amount),
    }.Padded(16, 12).Grow();
}
