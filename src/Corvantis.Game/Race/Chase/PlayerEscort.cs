namespace Corvantis.Game.Race;

/// <summary>Keeps its object level with the player's car without turning or bouncing with it.</summary>
public sealed class PlayerEscort : Component
{
    /// <summary>Whether it also follows the car across the road, mirrored so that its +x points to the road's middle.</summary>
    public bool keepsBeside;

    protected override void LateUpdate()
    {
        if (QV_GamePlayHandler.Instance.player.OrNull()?.Transform.Position is not { } car)
        {
            return;
        }

        Transform.Position = new(keepsBeside ? car.X : 0, Transform.Position.Y, car.Z);
        if (keepsBeside)
        {
            Transform.LocalScale = new(-Scalar.Sign(car.X), 1, 1);
        }
    }
}
