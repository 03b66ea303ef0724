namespace Corvantis.Game.Frontend;

/// <summary>The main menu's hub.</summary>
public sealed partial class QV_MainMenuHandler : SingletonBehaviour<QV_MainMenuHandler>
{
    /// <summary>The car shown in the showroom.</summary>
    public ZWK_CarControllerV3? currentCar;

    /// <summary>The showroom's cars, which follow the player's choice of steering.</summary>
    public List<ZWK_CarControllerV3> currentCarControllers = [];

    /// <summary>Switched by the debug-mode button; the chest slots read it.</summary>
    public bool DebugMode;

    public delegate void PressPrevNextButton(int index);

    /// <summary>Another car is shown, with its index.</summary>
    public event PressPrevNextButton? ChangeCar;

    /// <summary>The stage carousel has moved to the stage of this index.</summary>
    public event Action<int>? ChangeScene;

    public void ApplyDebugMode(bool on) => DebugMode = on;

    public void RaiseChangeCar(int index) => ChangeCar?.Invoke(index);

    public void RaiseChangeScene(int index)
    {
        stageIndex = index;
        ChangeScene?.Invoke(index);
    }
}
