namespace Corvantis.Content.Screens;

/// <summary>Keeps the info panel's picture on the chest that the panel shows.</summary>
public sealed class ShownChest(PantallaDesbloqueo info) : Component
{
    protected override void LateUpdate()
    {
        if (info.Shown is { } chest)
        {
            Object.Require<Image>().Sprite = Art.Chest(ChestCatalogue.TierOf(chest));
        }
    }
}
