namespace Corvantis.Game.Race;

/// <summary>Keeps the barriers, and the ground that wrecks land on, around the race cars in one seamless piece.</summary>
public sealed class RoadBed : Component
{
    /// <summary>It moves in strides, so that whatever rests on it is seldom disturbed.</summary>
    private const float Stride = 100;

    protected override void FixedUpdate()
    {
        var race = QV_GamePlayHandler.Instance;
        if (race.player == null)
        {
            return;
        }

        float own = race.player.Transform.Position.Z;
        float other = race.opponent is { Active: true } opponent ? opponent.Transform.Position.Z : own;
        float middle = own + Scalar.Clamp((other - own) / 2, -500, 500);
        if (MathF.Abs(middle - Transform.Position.Z) > Stride)
        {
            Transform.Position = Transform.Position with { Z = middle };
        }
    }
}
