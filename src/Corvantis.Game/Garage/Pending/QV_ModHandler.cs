namespace Corvantis.Game.Garage;

/// <summary>The garage's controller; for now only the paint and wheels of the car shown, which the menu asks it for.</summary>
public sealed class QV_ModHandler : SingletonBehaviour<QV_ModHandler>
{
    public ZWK_CarControllerV3? currentCar;
    public QV_ModApplier? currentApplier;

    public void ChangeChassisColor(Material material, int materialIndex, int carIndex)
    {
        currentApplier = QV_MainMenuHandler.Instance.currentModAppliers[carIndex];
        (currentApplier.bodyMaterial, currentApplier.materialIndex) = (material, materialIndex);
        currentApplier.UpdateMaterials();
    }

    /// <summary>Undoes looks tried and not bought: the shown car's stored wheels and paint again.</summary>
    public void RestoreAll()
    {
        var hub = QV_MainMenuHandler.Instance;
        hub.ResetWheels();
        hub.ResetCarColor(hub.carIndex);
    }
}
