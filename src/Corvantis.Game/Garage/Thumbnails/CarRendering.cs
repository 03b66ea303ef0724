namespace Corvantis.Game.Garage;

/// <summary>Renders each showroom car, one a frame, into the picture of its card, then lowers the loading screen.</summary>
public sealed class CarRendering : Component
{
    public delegate void Renderizado();

    /// <summary>Raised once every thumbnail has been rendered.</summary>
    public event Renderizado? FinRendersCoches;

    public Camera estaCamara = null!;

    /// <summary>The cards' pictures, one for each car of the roster in order; each shows the car's render texture.</summary>
    public Image[] carsRawImages = [];

    public Image? cuadricula;

    /// <summary>The backdrop behind a car bought with cash, and behind one bought with gold bars.</summary>
    public Sprite[] spritesCuadricula = [];

    public SceneObject? panelOscuro;
    public Image? panelOscuroImage;
    public Color[] panelOscurloColores = [Color.Black, Color.Clear];
    public float tiempoFadeOut = 0.5f;
    public SceneObject? bontonVolver;

    /// <summary>The menu's showroom cars, in roster order.</summary>
    public IReadOnlyList<SceneObject> Cars { get; set; } = [];

    public QV_PlayerCars.Cars[] playerCars => QV_PlayerCars.Instance.cars;

    public IEnumerator<Wait> Rendering()
    {
        yield return Wait.EndOfFrame;
        foreach (var car in Cars)
        {
            car.Active = false;
        }

        estaCamara.Target = Picture(0);
        yield return Wait.EndOfFrame;
        for (int i = 0; i < carsRawImages.Length; i++)
        {
            Cars[i].Active = true;
            if (Cars[i].Get<ZWK_CarControllerV3>() is { } car)
            {
                QV_MainMenuHandler.SnapToGround(car);
            }

            // By then the car has woken and wears its looks.
            yield return Wait.EndOfFrame;
            RenderingCar(i);
            Cars[i].Active = false;
        }

        Cars[QV_PlayerCars.Instance.carInUseIndex].Active = true;
        if (PantallaCarga.Instantiated)
        {
            PantallaCarga.Instance.DesactivarPantalla();
        }

        FinRendersCoches?.Invoke();
    }

    /// <summary>Renders one car now; only that car should be active in the showroom.</summary>
    public void RenderingCar(int carIndex)
    {
        bool gold = Inventory.Instance.GetItem(carIndex, LootElement.CarName) is { buyWithLingots: true };
        if (cuadricula != null && spritesCuadricula.Length == 2)
        {
            cuadricula.Sprite = spritesCuadricula[gold ? 1 : 0];
        }

        StartRoutine(RenderizaConReflejo(carIndex));
    }

    public IEnumerator<Wait> RenderizaConReflejo(int carIndex)
    {
        estaCamara.Target = Picture(carIndex);
        estaCamara.Render();
        yield break;
    }

    /// <summary>Fades the dark panel over the car list away and brings the back button in.</summary>
    public IEnumerator<Wait> FadeOut()
    {
        for (float t = 0; t <= 1; t += Time.Delta / tiempoFadeOut)
        {
            panelOscuroImage?.Color = Color.Lerp(panelOscurloColores[0], panelOscurloColores[1], Math.Clamp(t, 0, 1));
            yield return Wait.Frame;
        }

        panelOscuro?.Active = false;
        bontonVolver?.Active = true;
    }

    private RenderTexture? Picture(int index) => (carsRawImages[index].Sprite as TextureSprite)?.Texture as RenderTexture;
}
