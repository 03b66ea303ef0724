/*
 * Shows, stores and restores the car's trail and neon choices, each held in a field between the
 * steps. The Set methods remember an index and pass it to the exhausts or to the Sombra under the
 * car, and the Apply methods save the remembered index under a key that ends in carIndex. The
 * Restore methods first reload the field from Look, so a preview that was not applied is dropped.
 */
namespace Corvantis.Game.Garage;

// The exhaust trail and the neon. For both, -1 is none.
public sealed partial class QV_ModApplier
{
    public int lastSelectedTrail;
    public int lastSelectedNeon = -1;

    /// <summary>Choosing none leaves the flames that the exhausts have.</summary>
    public void SetTrail(int trailIndex)
    {
        // Remembered before the early returns, so ApplyTrail can store -1 even though no exhaust
        // was touched.
        lastSelectedTrail = trailIndex;
        if (trailIndex == -1)
        {
            return;
        }

        if (TrailList.Instance is not { } trails)
        {
            return;
        }

        foreach (var exhaust in Object.GetAllInChildren<ZWK_Exhaust>())
        {
            exhaust.SetTrail(trails.trails[trailIndex]);
        }
    }

    public void ApplyTrail() => Saves.UpdateInt("SelectedTrail" + carIndex, lastSelectedTrail);

    public void GetTrail() => lastSelectedTrail = Look.Trail;

    public void RestoreTrail()
    {
        GetTrail();
        SetTrail(lastSelectedTrail);
    }

    /// <summary>Keeps the nitro flames burning on a standing car, to show the trail.</summary>
    public void ExhaustSetActive(bool active)
    {
        foreach (var exhaust in Object.GetAllInChildren<ZWK_Exhaust>())
        {
            exhaust.previewFlames = active;
        }
    }

    public void SetNeon(int neon)
    {
        lastSelectedNeon = neon;
        var shadow = Object.GetInChildren<Sombra>();
        // Unlike the trail, none is drawn here: -1 puts the shadow material back.
        if (neon == -1)
        {
            shadow?.SetSombra();
        }
        else
        {
            shadow?.SetNeon(neon);
        }
    }

    public void ApplyNeon() => Saves.UpdateInt("SelectedNeon" + carIndex, lastSelectedNeon);

    public void GetNeon() => lastSelectedNeon = Look.Neon;

    public void RestoreNeon()
    {
        GetNeon();
        SetNeon(lastSelectedNeon);
    }
}
