/*
 * Builds the garage page and hands the menu hub the parts it controls: the buy button, its icons
 * and caption, the notice and the page itself. Arrows and cards only call the hub; the name and
 * the card frames follow its ChangeCar event, so both ways of choosing update the same display.
 * The player's cars must be loaded before Build, which reads the list and the index in use at
 * once.
 */
namespace Corvantis.Content.Screens;

/// <summary>The garage's car choice: the cars' cards with their pictures, the arrows, and buying the car shown.</summary>
public static class GaragePanel
{
    private const float CardWidth = 72;

    public static Page Build(MenuSet menu)
    {
        var hub = menu.Hub;
        var back = new IconButton(Icons.Back, width: 64, height: 48).Named("Back");
        back.OnClick(hub.IrAlMenuPrincipal).OnEscape();

        var buy = new PushButton("", Theme.Primary, height: 72, textSize: 26).Named("Buy Car");
        buy.Add(new Icon(Art.Cash, 34).Ref(out var soft));
        buy.Add(new Icon(Art.Gold, 34).Ref(out var hard));
        // The gold icon's state is read at the click, not now, so the currency follows whichever
        // icon the hub has left showing.
        buy.OnClick(() => hub.BuyCar(hard.Active));
        (hub.buyCarButton, hub.buyCarSoftCoinImage, hub.buyCarHardCoinImage) = (buy, soft, hard);
        hub.buyCarText = buy.Caption.Add(new I18NText());
        var cantBuy = new Paragraph("^Menu.NoPuedesComprar", 17).Tinted(Theme.Alert).Hidden();
        hub.noPuedesComprarCoche = cantBuy;

        var name = new Heading("", 40);
        hub.ChangeCar += index => name.Text.Value = QV_PlayerCars.Instance.cars[index].Name;
        // The event reports only later changes, so the first name is set by hand.
        name.Text.Value = QV_PlayerCars.Instance.cars[QV_PlayerCars.Instance.carInUseIndex].Name;
        var previous = new IconButton(Icons.Left, width: 56, height: 64).Named("Previous Car").OnClick(() => hub.NextCar(-1));
        var next = new IconButton(Icons.Right, width: 56, height: 64).Named("Next Car").OnClick(() => hub.NextCar(1));
        var page = new Page("Garage")
        {
            new EdgeFade(Anchor.Top, 130, 0.7f),
            new EdgeFade(Anchor.Bottom, 200, 0.8f),
            new Row(gap: 18) { back, new Heading("^Menu.Garage", 32) }.Place(Anchor.TopLeft, Theme.Margin, 24),
            name.Place(Anchor.Top, 0, 96),
            previous.Place(Anchor.Left, Theme.Margin, 40),
            next.Place(Anchor.Right, Theme.Margin, 40),
            new Column(gap: 10, stretch: false) { buy, cantBuy }.Aligned(Anchor.Right).Place(Anchor.BottomRight, Theme.Margin, 132),
            Cards(menu).Place(Anchor.Bottom, 0, 24),
        }.Hidden();
        // The page starts hidden; the hub gets it here to switch it.
        hub.Garaje = page;
        return page;
    }

    /// <summary>One card for each car, showing the picture that the thumbnail pass renders.</summary>
    private static Row Cards(MenuSet menu)
    {
        // Pictures, frames and cards all keep the order of this array, so one index serves for
        // each of them.
        var cars = QV_PlayerCars.Instance.cars;
        var row = new Row(gap: 4).Named("Car Cards");
        var pictures = new Image[cars.Length];
        var frames = new SceneObject[cars.Length];
        for (int i = 0; i < cars.Length; i++)
        {
            // The click handler needs its own copy: a for loop has a single i, which would equal
            // cars.Length by the time of a click.
            int index = i;
            var card = new Element($"Card {i}")
            {
                new Photo(new TextureSprite(cars[i].image), new Shape { Cut = 8 }).Stretch().Ref(out var photo),
                new Box(Theme.SelectedFrame with { Cut = 8 }).Stretch().Named("Chosen").Hidden().Ref(out var frame),
            }.Backed(Theme.Card with { Cut = 8 }).Size(CardWidth, CardWidth * 9 / 16).Pressable(() => menu.Hub.SelectCar(index));
            (pictures[i], frames[i]) = (photo.Image, frame);
            row.Add(card);
        }

        // The thumbnail pass gets the image of each card, in car order, to put its renders in.
        menu.Thumbnails.carsRawImages = pictures;

        // The card of the car shown wears the frame.
        void Choose(int shown)
        {
            // Sets each frame, not just the new one, so the former choice loses its frame without
            // being remembered.
            for (int i = 0; i < frames.Length; i++)
            {
                frames[i].Active = i == shown;
            }
        }

        // Marks the car in use now, as the event has yet to fire for it.
        Choose(QV_PlayerCars.Instance.carInUseIndex);
        menu.Hub.ChangeCar += Choose;
        return row;
    }
}
