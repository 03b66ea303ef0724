namespace Corvantis.Game.Race;

/// <summary>Lets the race camera's lens feel the player's speed: the faster the car, the more its edges split and smear.</summary>
public sealed class LensRush(PostProceso_Brelvo lens) : Component
{
    /// <summary>How quickly the feel follows the speed, a second; a sudden nitro should swell, not jump.</summary>
    private const float Follow = 3;

    /// <summary>The share of the car's own top speed from which the road starts to rush.</summary>
    private const float FromShare = 0.45f;

    private float rush;

    /// <summary>From 0 at a cruise to 1 at top speed with the nitro burning.</summary>
    public static float RushOf(ZWK_CarControllerV3 car)
    {
        float fast = Scalar.InverseLerp(car.iniMaxSpeed * FromShare, car.iniMaxSpeed, car.speed);
        return Scalar.Clamp01(0.7f * fast + (car.usandoNoS ? 0.3f : 0));
    }

    protected override void Update()
    {
        float wanted = QV_GamePlayHandler.Instance.OrNull()?.carController.OrNull() is { } car ? RushOf(car) : 0;
        rush = Scalar.Lerp(rush, wanted, Scalar.Clamp01(Follow * Time.Delta));
        lens.material.Set("_Rush", rush);
    }
}
