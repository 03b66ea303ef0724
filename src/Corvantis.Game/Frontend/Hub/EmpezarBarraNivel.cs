namespace Corvantis.Game.Frontend;

/// <summary>Starts the menu's level bar on the menu's first update, for a menu whose showroom has nothing to wait for.</summary>
public sealed class EmpezarBarraNivel : Component
{
    protected override void Start()
    {
        if (QV_MainMenuHandler.Instantiated)
        {
            QV_MainMenuHandler.Instance.PlayerLeveL();
        }
    }
}
