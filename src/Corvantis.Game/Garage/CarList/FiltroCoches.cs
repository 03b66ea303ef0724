/*
 * Filters the car list by switching card objects on or off, then resizes the scrolled content so
 * that its width matches the number of cars counted as visible.
 */
namespace Corvantis.Game.Garage;

/// <summary>The car list's two filters: every car, or only those owned.</summary>
public sealed class FiltroCoches : Component
{
    public List<Button> coches = [];
    public RectTransform? scrollableRect;

    /// <summary>The distance from one card to the next.</summary>
    public float pitch = 220;

    public Marcadores[] marcadores = [];

    public void AllCars()
    {
        foreach (var car in coches)
        {
            car.Object.Active = true;
        }

        Size(coches.Count);
    }

    public void OwnedCars()
    {
        var cars = QV_PlayerCars.Instance.cars;
        // Card i is matched with roster car i, so the cards must keep roster order and not
        // outnumber the cars.
        for (int i = 0; i < coches.Count; i++)
        {
            coches[i].Object.Active = cars[i].Unlocked;
        }

        Size(cars.Count(car => car.Unlocked));
        QV_MainMenuHandler.Instance.ResetCar();
    }

    public IEnumerator<Wait> Wait()
    {
        yield return Engine.Timing.Wait.EndOfFrame;
        AllCars();
    }

    public void SetMarcadores() => marcadores = [.. coches.Select(car => car.Object.Get<Marcadores>()).OfType<Marcadores>()];

    /// <summary>
    /// Three visible cards at the default pitch give a width of 660.
    /// </summary>
    private void Size(int visible) => scrollableRect?.SizeDelta = new(visible * pitch, 200);
}
