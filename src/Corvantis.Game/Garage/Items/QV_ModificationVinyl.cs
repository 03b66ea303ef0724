namespace Corvantis.Game.Garage;

/// <summary>A vinyl's button for the bonnet, the sides or the roof, or the button that takes that place's vinyl off.</summary>
public sealed class QV_ModificationVinyl : QV_ModificationItem
{
    /// <summary>Places a vinyl on the bonnet, the sides or the roof, or removes the one that is there.</summary>
    public enum VinylTipe { ViniloFrontal, ViniloLateral, ViniloTecho, QuitarFrontal, QuitarLateral, QuitarTecho }

    public VinylTipe vinylTipe;
    public int vinylIndex;

    public bool IsRemover => vinylTipe >= VinylTipe.QuitarFrontal;

    public override string Name => IsRemover ? QV_ModApplier.NoVinyl : vinylTipe + " " + vinylIndex;

    public override void OnClick()
    {
        marcador?.MoverMarcador();
        switch (vinylTipe)
        {
            case VinylTipe.ViniloFrontal: modHandler.ChangeFrontVinyl(Name); break;
            case VinylTipe.ViniloLateral: modHandler.ChangeSideVinyl(Name); break;
            case VinylTipe.ViniloTecho: modHandler.ChangeTopVinyl(Name); break;
            default: QuitarVinilo(); return;
        }

        if (OfferIfLocked(lootElement!, vinylIndex, panel => panel.modificationVinyl = this))
        {
            Applier?.ApplyVinyls(vinylTipe);
        }
    }

    /// <summary>Takes the vinyl of this button's place off and stores that.</summary>
    public void QuitarVinilo()
    {
        videoModification?.Object.Active = false;
        switch (vinylTipe)
        {
            case VinylTipe.QuitarTecho: modHandler.ChangeTopVinyl(QV_ModApplier.NoVinyl); break;
            case VinylTipe.QuitarLateral: modHandler.ChangeSideVinyl(QV_ModApplier.NoVinyl); break;
            case VinylTipe.QuitarFrontal: modHandler.ChangeFrontVinyl(QV_ModApplier.NoVinyl); break;
        }

        Applier?.ApplyVinyls(vinylTipe);
        marcador?.MoverMarcador();
    }

    /// <summary>Clicks this button again if it stands for the vinyl stored for its place.</summary>
    public void ResetMarkerPosition()
    {
        if (Applier is not { } applier)
        {
            return;
        }

        string stored = vinylTipe switch
        {
            VinylTipe.ViniloFrontal or VinylTipe.QuitarFrontal => applier.lastSelectedFrontVinyl,
            VinylTipe.ViniloLateral or VinylTipe.QuitarLateral => applier.lastSelectedSideVinyl,
            _ => applier.lastSelectedTopVinyl,
        };
        if (stored == Name)
        {
            if (IsRemover)
            {
                QuitarVinilo();
            }
            else
            {
                OnClick();
            }
        }
    }

    protected override void OnEnable()
    {
        if (!IsRemover)
        {
            ShowLock(lootElement);
        }

        ResetMarkerPosition();
    }
}
