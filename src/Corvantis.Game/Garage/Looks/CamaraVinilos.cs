namespace Corvantis.Game.Garage;

/// <summary>The vinyl camera: draws the bonnet, roof and side vinyls, on request, into the picture that all car paints show.</summary>
public sealed class CamaraVinilos : PersistentSingleton<CamaraVinilos>
{
    public VinylLayer? frontal, techo, izquierda, derecha;
    public required Camera cam;

    public void SetFrontal(Texture? sprite) => Show(frontal, sprite);

    public void SetTecho(Texture? sprite) => Show(techo, sprite);

    public void SetLaterales(Texture? sprite, bool espejable)
    {
        if (izquierda is null || derecha is null)
        {
            return;
        }

        bool changed = derecha.FlipX != espejable || derecha.Sprite != sprite || izquierda.Sprite != sprite;
        (izquierda.Sprite, derecha.Sprite, derecha.FlipX) = (sprite, sprite, espejable);
        if (changed)
        {
            Render();
        }
    }

    public void Render() => cam.Render();

    protected override void Start() => Render();

    // Every car restores its vinyls whenever it is shown; an unchanged sheet is not worth drawing again.
    private void Show(VinylLayer? layer, Texture? sprite)
    {
        if (layer is null || layer.Sprite == sprite)
        {
            return;
        }

        layer.Sprite = sprite;
        Render();
    }
}
