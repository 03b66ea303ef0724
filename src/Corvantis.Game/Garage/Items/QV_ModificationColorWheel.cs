/*
 * Clicking previews the wheel paint on the shown car through the applier, hands its item to the
 * unlock panel, and stores the paint only if it is owned; enabling the button repeats the click
 * when its index is the stored one.
 */
namespace Corvantis.Game.Garage;

/// <summary>A wheel paint's button.</summary>
public sealed class QV_ModificationColorWheel : QV_ModificationItem
{
    public int colorWheelIndex;

    /// <summary>The ways to buy: by videos, with cash, with gold bars.</summary>
    public SceneObject?[] buyButtons = [];

    public override string Name => "ColorRueda " + colorWheelIndex;

    public override void OnClick()
    {
        marcador?.MoverMarcador();
        Applier?.SetColorRuedas(colorWheelIndex);
        if (lootElement is { } item)
        {
            // Runs for owned paints too; Offer itself leaves the panel's visibility as it was.
            Offer(colorWheelIndex, panel => panel.modificationColorWheel = this);
            if (item.unlocked)
            {
                Applier?.ApplyColorRuedas();
            }
        }
    }

    public void BuyButtonsSetActive() => ItemBuyButtons.Show(buyButtons, lootElement);

    protected override void OnEnable()
    {
        ShowLock(lootElement);
        if (Applier is { } applier && colorWheelIndex == applier.lastSelectedColorRuedas)
        {
            OnClick();
        }
    }
}
