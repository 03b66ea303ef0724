namespace Corvantis.Game.Garage;

/// <summary>Pairs each garage material with the one to race in.</summary>
public sealed class DiccionarioMateriales
{
    public const string AssetPath = "DiccionarioMateriales";

    public ParMateriales[] materiales = [];

    /// <summary>None while there is no such catalogue; the next call looks again.</summary>
    public static DiccionarioMateriales? Instance => Assets.Find<DiccionarioMateriales>(AssetPath);

    public Material? MaterialInGameCorrespondiente(Material materialGaraje)
    {
        var found = Array.Find(materiales, pair => pair.materialGaraje == materialGaraje)?.materialInGame;
        if (found is not null)
        {
            Log.Info(found.Name);
        }

        return found;
    }
}
