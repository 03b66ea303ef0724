namespace Corvantis.Game.Race;

/// <summary>Keeps its object for duels only.</summary>
public sealed class DesactivarParticulasHC : Component
{
    protected override void Start()
    {
        if (!QV_GamePlayHandler.Instance.pvp)
        {
            Object.Active = false;
        }
    }
}
