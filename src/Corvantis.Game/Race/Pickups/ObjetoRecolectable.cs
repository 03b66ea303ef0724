namespace Corvantis.Game.Race;

/// <summary>One pickup of a collect race.</summary>
public sealed class ObjetoRecolectable : Component, ITriggerListener
{
    public ParticleSystem ps = null!;
    public ManagerObjetoRecolectable manager = null!;

    public void SetManager(ManagerObjetoRecolectable manager) => this.manager = manager;

    /// <summary>Wires a pickup that was placed by hand.</summary>
    public void SetManager()
    {
        manager = World.Current.FindFirst<ManagerObjetoRecolectable>()!;
        ps = Object.GetInChildren<ParticleSystem>()!;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Layer != RaceLayers.Player)
        {
            return;
        }

        // The burst is handed to the car: under the pickup it would vanish unseen, and on the road be left behind at once.
        ps.Transform.SetParent(other.Transform.Root);
        ps.Object.Destroy(2);
        manager.ObjetoConseguido(ps);
        Object.Active = false;
    }
}
