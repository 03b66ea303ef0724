namespace Corvantis.Game.Frontend;

// The stages: which one is shown, which one the next race goes to, and which ones the player owns.
public sealed partial class QV_MainMenuHandler
{
    public List<SceneObject> createdStages = [];
    public int stageIndex;

    /// <summary>The last owned stage that was shown.</summary>
    public int lastStageIndex;

    public SceneObject? jugar;
    public SceneObject? twoWays;
    public SceneObject? buyStageButton;
    public I18NText? requiredLevel;
    public I18NText? ciudadYPuntos;
    public SceneObject SelectionBar = null!;

    /// <summary>The stake of a duel on the shown stage, which is shown and never charged, and the shown stage's price.</summary>
    public Text? stakeText;

    public Text? stagePriceText;

    /// <summary>The stage objects' names key what is stored about them, so they are built the same way every time.</summary>
    public static string StageObjectName(int index) => $"Level {index}1";

    /// <summary>The settings key that marks a stage as owned.</summary>
    public static string OwnedKey(int index) => StageObjectName(index) + "Owned";

    public bool OwnsStage(int index) => Prefs.GetInt(OwnedKey(index)) == 1;

    public void CreateStages()
    {
        for (int i = 0; i < qV_PlayerStages.stages.Length; i++)
        {
            createdStages.Add(SelectionBar.Add(new SceneObject(StageObjectName(i))));
        }
    }

    /// <summary>The highest stage that the level reaches, leaving out the last entry.</summary>
    public int HigestLevelStage()
    {
        var stages = qV_PlayerStages.stages;
        int best = 0;
        for (int i = 0; i < stages.Length - 1; i++)
        {
            best = stages[i].level <= playerLevel ? i : best;
        }

        return best;
    }

    public void SpawnStage()
    {
        var entry = qV_PlayerStages.stages[stageIndex];
        string owned = createdStages[stageIndex].Name + "Owned";
        if (entry.unlocked)
        {
            Prefs.SetInt(owned, 1);
        }

        entry.unlocked = Prefs.GetInt(owned) == 1;
        buyStageButton?.Active = !entry.unlocked && !entry.comingSoon;
        if (requiredLevel != null)
        {
            requiredLevel.Object.Active = !entry.unlocked;
            requiredLevel.updateTranslationKeyAndParam(
                entry.comingSoon ? "^Menu.ComingSoon" : "^Menu.RequisitoNivel", $"{entry.level}");
        }

        stakeText?.Value = Amounts.Format(entry.betting);
        stagePriceText?.Value = Amounts.Format(entry.price);
        float best = entry.bestScrore;
        ciudadYPuntos?.updateTranslationKeyAndParams(
            "^Menu.CiudadPuntos", Localiser.Text("^" + entry.playerStage.Name), float.IsPositiveInfinity(best) ? "-" : TimeSpan.FromSeconds(MathF.Ceiling(best)).ToTimeString());
        if (entry.unlocked)
        {
            lastStageIndex = stageIndex;
        }
    }

    public void UnlockedStages()
    {
        for (int i = 0; i < qV_PlayerStages.stages.Length; i++)
        {
            if (qV_PlayerStages.stages[i].level <= playerLevel)
            {
                Prefs.SetInt(createdStages[i].Name + "Owned", 1);
                lastStageIndex = qV_PlayerStages.selectedStage = i;
                SpawnStage();
            }
        }
    }

    /// <summary>Chooses the stage for the next race when the player may race there: by level, or because it was bought.</summary>
    public void SelectScene(int index)
    {
        if (playerLevel >= qV_PlayerStages.stages[index].level || OwnsStage(index))
        {
            qV_PlayerStages.selectedStage = index;
        }

        SpawnStage();
    }

    public void PositiveStageIndex()
    {
        stageIndex = (stageIndex + 1) % createdStages.Count;
        changeStages(stageIndex);
        ChangeScene?.Invoke(stageIndex);
    }

    public void NegativeStageIndex()
    {
        stageIndex = (stageIndex - 1 + createdStages.Count) % createdStages.Count;
        changeStages(stageIndex);
        ChangeScene?.Invoke(stageIndex);
    }

    public void changeStages(int index)
    {
        var entry = qV_PlayerStages.stages[index];
        jugar?.Active = entry.unlocked || OwnsStage(index);
        twoWays?.Active = entry.pvpModeIndex == 1;
        if (entry.cameraIndex < lvlCarSpawnLocation.Length)
        {
            CarLocation(lvlCarSpawnLocation[entry.cameraIndex]);
        }

        SetWheelsRotation(entry.wheelsSteerAngle, carIndex);

        // The car was moved to the stage's spot, which stands at the road's height and not the wheels'.
        DetectorSuelo();
        SelectScene(index);
    }

    public void CocheMasUsado()
    {
        var cars = qV_PlayerCars.cars;
        int most = 0;
        for (int i = 1; i < cars.Length; i++)
        {
            most = cars[i].VecesUsado > cars[most].VecesUsado ? i : most;
        }

        (datosPerfil ??= DatosPerfil.Instance).CochePreferido = cars[most].Name;
    }

    public void CiudadMasVisitada()
    {
        var stages = qV_PlayerStages.stages;
        int most = 0;
        for (int i = 0; i < stages.Length; i++)
        {
            stages[i].visitas = Prefs.GetInt("Visitas" + i);
            most = stages[i].visitas > stages[most].visitas ? i : most;
        }

        (datosPerfil ??= DatosPerfil.Instance).CiudadMasVisitada = stages[most].playerStage.Name;
    }
}
