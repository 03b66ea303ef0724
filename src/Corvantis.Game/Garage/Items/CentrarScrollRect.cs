using Kind = Corvantis.Game.Economy.VideoModification.ModificationTipe;

namespace Corvantis.Game.Garage;

/// <summary>On a tab button: scrolls the tab's list so that the card of the item stored for the car shown is in view.</summary>
public sealed class CentrarScrollRect : Component
{
    public Kind modificationTipe;
    public ScrollView? scrollRect;

    /// <summary>How many elements the list holds; at least 2.</summary>
    public int elementsCount = 2;

    public void OnClick()
    {
        if (scrollRect is null || QV_ModHandler.Instance.OrNull()?.currentApplier is not { } applier)
        {
            return;
        }

        int? index = modificationTipe switch
        {
            Kind.Color => applier.materialIndex,
            Kind.Wheel => applier.wheelIndex,
            Kind.ViniloFrontal => VinylIndex(applier.lastSelectedFrontVinyl),
            Kind.ViniloLateral => VinylIndex(applier.lastSelectedSideVinyl),
            Kind.ViniloTecho => VinylIndex(applier.lastSelectedTopVinyl),
            Kind.Coche => QV_PlayerCars.Instance.carInUseIndex,
            // The none card (−1) leads these lists, so each card sits one further along than its number.
            Kind.Trail => applier.lastSelectedTrail + 1,
            Kind.Neon => applier.lastSelectedNeon + 1,
            _ => applier.lastSelectedColorRuedas,
        };
        scrollRect.HorizontalPosition = index is { } at ? at / (float)(elementsCount - 1) : 0;
    }

    /// <summary>"ViniloTecho 4" gives 4; no vinyl gives none.</summary>
    private int? VinylIndex(string stored) =>
        stored == QV_ModApplier.NoVinyl ? null : int.Parse(stored[(modificationTipe.ToString().Length + 1)..], System.Globalization.CultureInfo.InvariantCulture);
}
