namespace Corvantis.Game.Race;

/// <summary>Lets streaks of air fly past the camera while the player's nitro burns.</summary>
public sealed class NitroStreaks(ParticleSystem streaks) : Component
{
    protected override void Update()
    {
        streaks.EmissionEnabled = QV_GamePlayHandler.Instance.carController is { usandoNoS: true, canControl: true };
        streaks.Enabled = Time.Scale > 0;
    }
}
