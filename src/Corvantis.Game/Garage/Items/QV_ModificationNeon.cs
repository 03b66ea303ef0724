namespace Corvantis.Game.Garage;

/// <summary>A neon's button; -1 is the button for no neon, which shows the plain shadow.</summary>
public sealed class QV_ModificationNeon : QV_ModificationItem
{
    public int neonIndex;

    /// <summary>The ways to buy: by videos, with cash, with gold bars.</summary>
    public SceneObject?[] buyButtons = [];

    public override string Name => "Neon " + neonIndex;

    public override void OnClick()
    {
        marcador?.MoverMarcador();
        modHandler.ChangeNeon(neonIndex);
        if (lootElement is { } item)
        {
            Offer(neonIndex, panel => panel.modificationNeon = this);
            if (item.unlocked)
            {
                Applier?.ApplyNeon();
            }
        }
        else if (neonIndex == -1)
        {
            Applier?.ApplyNeon();
            foreach (var button in buyButtons)
            {
                button?.Active = false;
            }

            // No neon is never for sale: the panel of the last locked neon would otherwise stay up beside it.
            videoModification?.Object.Active = false;
        }
    }

    public void BuyButtonsSetActive() => ItemBuyButtons.Show(buyButtons, lootElement);

    protected override void OnEnable()
    {
        ShowLock(lootElement);
        if (Applier is { } applier && neonIndex == applier.lastSelectedNeon)
        {
            OnClick();
        }
    }
}
