namespace Corvantis.Game.Frontend;

/// <summary>Colours a background and turns the name on it white.</summary>
public sealed class PonerLosfondosAColor : Component
{
    public Color color = Color.White;
    public Image image = null!;
    public Text nombre = null!;

    public void SetImage() => (image, nombre) = (Object.Require<Image>(), Object.GetInChildren<Text>(includeInactive: true)!);

    protected override void Start() => (image.Color, nombre.Color) = (color, Color.White);
}
