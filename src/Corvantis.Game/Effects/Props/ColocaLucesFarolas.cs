namespace Corvantis.Game.Effects;

/// <summary>The scenery builder's tool for putting a light on a street lamp.</summary>
public sealed class ColocaLucesFarolas : Component
{
    public Template luz = null!;

    public void ponerluces() => luz.Spawn(Transform.Position, Transform.Rotation, Transform);
}
