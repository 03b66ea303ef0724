namespace Corvantis.Game.Race;

// What the driving tutorial asks of the race.
public sealed partial class QV_GamePlayHandler
{
    /// <summary>Empties the player's nitro and tells the screen's nitro widgets, as a press that burnt the lot would.</summary>
    public void EmptyPlayerNitro()
    {
        OnPlayerPulsaNoS(carController);
        carController.NoS = 0;
        UpdateNoSValue(0);
        OnPlayerUsandoNoS(carController);
    }
}
