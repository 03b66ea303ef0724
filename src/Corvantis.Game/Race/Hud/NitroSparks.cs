namespace Corvantis.Game.Race;

/// <summary>
/// At every near miss of the player, sends a handful of sparks from the car up to the nitro bar, which the near miss fills.
/// The flight that carries them starts at the first near miss, once the dashboard has been laid out, and keeps its target.
/// </summary>
public sealed class NitroSparks : Component
{
    public ParticleSystem sparks = null!;
    public MoverParticulasHacia flight = null!;
    public int count = 10;

    protected override void Awake() => flight.Enabled = false;

    protected override void OnEnable() => QV_PlayerHandler.OnNearMiss += Burst;

    protected override void OnDisable() => QV_PlayerHandler.OnNearMiss -= Burst;

    private void Burst(QV_PlayerHandler player, int combos, int score, QV_DynamicScoreDisplayer.Side side)
    {
        if (player != QV_GamePlayHandler.Instance.OrNull()?.playerHandler)
        {
            return;
        }

        flight.Enabled = true;
        sparks.Emit(count);
    }
}
