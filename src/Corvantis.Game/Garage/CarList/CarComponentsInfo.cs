namespace Corvantis.Game.Garage;

/// <summary>A car card: card i of the list shows roster car i, and its purchase hint names that car.</summary>
public sealed class CarComponentsInfo : Component
{
    public int siblingIndex;
    public I18NText? notOwnedText;
    public Text? nombreCoche;
    public SceneObject? warning;
    public QV_PlayerCars playerCars = null!;
    public QV_MainMenuHandler? mainMenuHandler;

    /// <summary>Does nothing beyond reading whether the car is owned, for a level that could buy it.</summary>
    public void Comprado(int carIndex)
    {
        if (carIndex == siblingIndex && DataSaver.Instance.GetInt("PlayerLevel", 1) >= playerCars.cars[carIndex].buyingLevel)
        {
            _ = playerCars.cars[carIndex].Unlocked;
        }
    }

    public void CogerWarnings() => warning = Object.ElementAtOrDefault(2);

    public void CogerTextos()
    {
        nombreCoche = Object.GetInChildren<Text>();
        nombreCoche?.Value = Localiser.Text("^Car." + QV_PlayerCars.Instance.cars[Transform.SiblingIndex].Name);
    }

    public void CogerRawImages()
    {
        if (Object.Get<Image>() is { } picture)
        {
            picture.Sprite = new TextureSprite(QV_PlayerCars.Instance.cars[Transform.SiblingIndex].image);
        }
    }

    public void CogerTodo()
    {
        CogerWarnings();
        CogerTextos();
        CogerRawImages();
    }

    public void Imagenes() { }

    /// <summary>The index is taken before the hint is worded, so that each card names its own car.</summary>
    protected override void Awake()
    {
        playerCars = QV_PlayerCars.Instance;
        siblingIndex = Transform.SiblingIndex;
        notOwnedText?.updateTranslationKeyAndParam("^Menu.PuedesComprar", Localiser.Text("^Car." + playerCars.cars[siblingIndex].Name));
        mainMenuHandler = QV_MainMenuHandler.Instance.OrNull();
    }
}
