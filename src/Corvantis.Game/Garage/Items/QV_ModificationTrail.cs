/*
 * A click previews the trail first and reaches ApplyTrail only for an owned trail or for -1;
 * enabling the button repeats the click when its index is the stored one.
 */
namespace Corvantis.Game.Garage;

/// <summary>An exhaust trail's button; -1 is the button for no trail.</summary>
public sealed class QV_ModificationTrail : QV_ModificationItem
{
    public int trailIndex;

    public override string Name => "Trail " + trailIndex;

    public override void OnClick()
    {
        marcador?.MoverMarcador();
        modHandler.ChangeTrail(trailIndex);
        if (lootElement is { } item)
        {
            if (!OfferIfLocked(item, trailIndex, panel => panel.modificationTrail = this))
            {
                return;
            }
        }
        else if (trailIndex == -1)
        {
            videoModification?.Object.Active = false;
        }
        else
        {
            // An index other than -1 with no inventory item stays a preview and is not stored.
            return;
        }

        Applier?.ApplyTrail();
    }

    protected override void OnEnable()
    {
        ShowLock(lootElement);
        if (Applier is { } applier && trailIndex == applier.lastSelectedTrail)
        {
            OnClick();
        }
    }
}
