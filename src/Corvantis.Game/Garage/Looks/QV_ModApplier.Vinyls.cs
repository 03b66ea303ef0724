/*
 * Previews, stores and restores the front, side and top vinyls by name, with one remembered name
 * for each place. The Set methods look the name up through Choose and hand the sprite to
 * CamaraVinilos, while the Remove methods remember NoVinyl and hand over null. The Apply methods
 * save the remembered names under keys for this car, and RestoreVinyls reads those keys back and
 * then sets or removes each place.
 */
using VinylTipe = Corvantis.Game.Garage.QV_ModificationVinyl.VinylTipe;

namespace Corvantis.Game.Garage;

// Vinyls. They are drawn by the one vinyl camera, so a scene shows the set that was given last.
public sealed partial class QV_ModApplier
{
    /// <summary>The name that stands for no vinyl.</summary>
    public const string NoVinyl = "Empty";

    public string lastSelectedFrontVinyl = NoVinyl, lastSelectedSideVinyl = NoVinyl, lastSelectedTopVinyl = NoVinyl;

    public void SetFrontVinyl(string vinyl)
    {
        // When the name is not found the camera is not called, so it keeps the picture it had.
        if (Choose(out lastSelectedFrontVinyl, vinyl) is { } found)
        {
            CamaraVinilos.Instance?.SetFrontal(found.sprite);
        }
    }

    public void SetSideVinyl(string vinyl)
    {
        if (Choose(out lastSelectedSideVinyl, vinyl) is { } found)
        {
            CamaraVinilos.Instance?.SetLaterales(found.sprite, found.espejable);
        }
    }

    public void SetTopVinyl(string vinyl)
    {
        if (Choose(out lastSelectedTopVinyl, vinyl) is { } found)
        {
            CamaraVinilos.Instance?.SetTecho(found.sprite);
        }
    }

    public void RemoveFrontVinyl()
    {
        lastSelectedFrontVinyl = NoVinyl;
        CamaraVinilos.Instance?.SetFrontal(null);
    }

    public void RemoveSideVinyl()
    {
        lastSelectedSideVinyl = NoVinyl;
        CamaraVinilos.Instance?.SetLaterales(null, espejable: false);
    }

    public void RemoveTopVinyl()
    {
        lastSelectedTopVinyl = NoVinyl;
        CamaraVinilos.Instance?.SetTecho(null);
    }

    public void ApplyVinylFront() => Saves.UpdateString("SelectedVinylFront" + carIndex, lastSelectedFrontVinyl);

    public void ApplyVinylSide() => Saves.UpdateString("SelectedVinylSide" + carIndex, lastSelectedSideVinyl);

    public void ApplyVinylTop() => Saves.UpdateString("SelectedVinylTop" + carIndex, lastSelectedTopVinyl);

    public void ApplyVinyls(VinylTipe vinylTipe)
    {
        // The Quitar cases save as well: after a Remove method the remembered name is NoVinyl, and
        // storing it is what makes the removal last.
        switch (vinylTipe)
        {
            case VinylTipe.ViniloFrontal or VinylTipe.QuitarFrontal: ApplyVinylFront(); break;
            case VinylTipe.ViniloLateral or VinylTipe.QuitarLateral: ApplyVinylSide(); break;
            case VinylTipe.ViniloTecho or VinylTipe.QuitarTecho: ApplyVinylTop(); break;
        }
    }

    public void GetVinyls()
    {
        lastSelectedFrontVinyl = StoredVinyl("SelectedVinylFront");
        lastSelectedSideVinyl = StoredVinyl("SelectedVinylSide");
        lastSelectedTopVinyl = StoredVinyl("SelectedVinylTop");
    }

    public void RestoreVinyls()
    {
        GetVinyls();
        // NoVinyl goes to the Remove method because a name that is not found would leave the
        // camera's earlier picture in place, perhaps one from another car.
        if (lastSelectedFrontVinyl == NoVinyl)
        {
            RemoveFrontVinyl();
        }
        else
        {
            SetFrontVinyl(lastSelectedFrontVinyl);
        }

        if (lastSelectedSideVinyl == NoVinyl)
        {
            RemoveSideVinyl();
        }
        else
        {
            SetSideVinyl(lastSelectedSideVinyl);
        }

        if (lastSelectedTopVinyl == NoVinyl)
        {
            RemoveTopVinyl();
        }
        else
        {
            SetTopVinyl(lastSelectedTopVinyl);
        }
    }

    public string GetFrontVinyl() => StoredVinyl("VinylFront");

    public string GetSideVinyl() => StoredVinyl("VinylSide");

    public string GetTopVinyl() => StoredVinyl("VinylTop");

    /// <summary>
    /// The out parameter is the caller's lastSelected field, so the name is remembered before the
    /// lookup and stays there even when the result is null.
    /// </summary>
    private static Vinilo? Choose(out string remembered, string name)
    {
        remembered = name;
        var found = ListaVinilos.Instance?.GetWithName(name);
        if (found is null)
        {
            Log.Info(name + " Vinilo null");
        }

        return found;
    }

    /// <summary>
    /// The index ends the key, so the front vinyl of car 3 is read from SelectedVinylFront3, with
    /// NoVinyl as the fallback.
    /// </summary>
    private string StoredVinyl(string key) => Saves.GetString(key + carIndex, NoVinyl);
}
