namespace Corvantis.Game.Foundation;

public sealed partial class Inventory
{
    /// <summary>Raised by <see cref="ResetAll"/>, for whatever else keeps progress in memory: the garage badges.</summary>
    public event Action? ProgressReset;

    /// <summary>Sorts every element into the two currencies and the items. Set <see cref="boosts"/> first: they are not items.</summary>
    public void FillList()
    {
        var all = LootElement.All;
        softCoin = all.First(element => element.Rarity.Name == Rarity.SoftCoins);
        hardCoin = all.First(element => element.Rarity.Name == Rarity.HardCoins);
        items = [.. all.Except([softCoin, hardCoin, .. boosts])];
    }

    /// <summary>Makes the last level impossible to pay for.</summary>
    public void Infinitos() => upgradeRequirements[^1] = upgradeCosts[^1] = int.MaxValue;

    /// <summary>Puts the files and the catalogues back to a new game. For development: no player reaches it.</summary>
    public void ResetAll()
    {
        DataSaver.DeleteData();
        Prefs.DeleteAll();
        DatosPerfil.Instance.LoadDatas();
        foreach (var element in LootElement.All)
        {
            ResetElement(element);
        }

        ResetCatalogues();

        // The badges kept in memory would otherwise light again for the items of the old game.
        WarningsActive.Instance?.ResetearEstados();
        ProgressReset?.Invoke();
    }

    // Fields and not properties, which would write the deleted files again.
    private static void ResetCatalogues()
    {
        QV_PlayerCars.Instance.carInUseIndex = 0;
        foreach (var car in QV_PlayerCars.Instance.cars)
        {
            car.unlocked = car.carIndex == 0;
            car.currentColorIndex = car.carIndex % QV_PlayerCars.PaintCount;
        }

        QV_PlayerStages.Instance.selectedStage = 0;
        foreach (var stage in QV_PlayerStages.Instance.stages)
        {
            stage.unlocked = stage.level == 1;
            stage.visitas = 0;
            stage.bestScore = float.PositiveInfinity;
        }

        foreach (var mission in ListaFases.Instance.fases)
        {
            mission.principalSuperada = mission.secundariaSuperada = false;
        }
    }

    private void ResetElement(LootElement element)
    {
        element.Init();
        bool owned = element.Name == "Wheel 0"
            || element.Name == $"Color {element.CarIndex % QV_PlayerCars.PaintCount}"
            || (element.Name == LootElement.CarName && element.CarIndex == 0);
        element.amount = owned ? 1 : 0;
        if (element != softCoin && element != hardCoin)
        {
            element.unlocked = owned;
        }
    }
}
