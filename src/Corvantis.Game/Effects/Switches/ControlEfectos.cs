/*
 * Awake collects the particle systems of its tree once; entering a trigger that carries an
 * FXCheckpoint copies that checkpoint's flag into setTo, and CheckFX applies it to the whole list.
 * Other colliders change nothing, and systems added later are not included.
 */
namespace Corvantis.Game.Effects;

/// <summary>Plays or stops the particle systems of its tree as it passes an <see cref="FXCheckpoint"/>.</summary>
public sealed class ControlEfectos : Component, ITriggerListener
{
    public ParticleSystem[] efectos = [];
    public bool setTo;

    public void CheckFX()
    {
        foreach (var effect in efectos)
        {
            if (setTo)
            {
                effect.Play();
            }
            else
            {
                effect.Stop();
            }
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Get<FXCheckpoint>() is { } checkpoint)
        {
            setTo = checkpoint.efectos;
            CheckFX();
        }
    }

    protected override void Awake() => efectos = [.. Object.GetAllInChildren<ParticleSystem>()];
}
