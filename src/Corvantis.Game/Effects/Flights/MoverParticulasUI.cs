/*
 * Works from the position held at Start, not the last frame's, so shifts never add up: with
 * proporcion 0.5, a car at X 4 gives 2.
 */
namespace Corvantis.Game.Effects;

/// <summary>Slides its object sideways with the player's car.</summary>
public sealed class MoverParticulasUI : Component
{
    public float proporcion;

    private Vector3 posInicial;

    public Transform? liebre => QV_GamePlayHandler.Instance.OrNull()?.player.OrNull()?.Transform;

    protected override void Start() => posInicial = Transform.Position;

    protected override void Update()
    {
        if (liebre is { } car)
        {
            Transform.Position = posInicial + new Vector3(car.Position.X * proporcion, 0, 0);
        }
    }
}
