namespace Corvantis.Game.Race;

// The floating origin: the road has no end, so the world is moved back before its coordinates grow coarse.
public sealed partial class QV_GamePlayHandler
{
    /// <summary>How far one shift moves the world. The finish line is never moved, so this holds for the whole race.</summary>
    public float worldLength => FinishZ + 300;

    public void BackToOrigin(float amount)
    {
        var shift = new Vector3(0, 0, amount);
        roadPooling.BackToOrigin(amount);
        trafficPooling.BackToOrigin(amount);
        foreach (var pickup in pickups)
        {
            pickup.Transform.Position -= shift;
        }

        foreach (var trail in carController.TrailsLuces?.GetAllInChildren<TrailRenderer>(includeInactive: true) ?? [])
        {
            trail.Clear();
        }

        playerHandler.BackToOrigin(amount);
        opponent?.Require<QV_PlayerHandler>().BackToOrigin(amount);
        carCamera.BackToOrigin(amount);
        MoveParticles(amount);
        skidmarksManager?.BackToOrigin(amount);
        particlesPathFollow?.BackToOrigin(amount);
    }

    /// <summary>Shifts the particles that have left their emitters behind; the others move with their objects.</summary>
    public void MoveParticles(float amount)
    {
        foreach (var system in World.Current.FindAll<ParticleSystem>())
        {
            if (system.WorldSpace)
            {
                foreach (ref var particle in system.Particles)
                {
                    particle.Position.Z -= amount;
                }
            }
        }
    }

    private void KeepNearOrigin()
    {
        if (carCamera.Transform.Position.Z > worldLength + 100)
        {
            BackToOrigin(worldLength);
        }
    }
}
