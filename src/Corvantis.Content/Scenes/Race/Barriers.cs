namespace Corvantis.Content.Scenes;

/// <summary>The unseen colliders of the road: a wall and a cushion on each side, and ground for wrecks to land on.</summary>
public static class Barriers
{
    /// <summary>From here on a player cannot steer further out, so that holding a key only brushes the cushion.</summary>
    public const float SteeringLimit = 5.8f;

    private const float Face = 7.3f;
    private const float Cushion = 0.25f;
    private const float Length = 1600;
    private const float Height = 12;
    private const float Thickness = 4;

    public static SceneObject Build() => new("Road Bed")
    {
        new RoadBed(),

        // A finger below the slabs that the race cars carry, which stay the ground that their wheels find.
        new SceneObject("Ground") { new BoxCollider { Center = new(0, -1.02f, 0), Size = new(30, 2, Length) } },
        Side(-1, QV_BarrierCollisionProtector.CollisionSide.Left),
        Side(1, QV_BarrierCollisionProtector.CollisionSide.Right),
    };

    private static SceneObject Side(int sign, QV_BarrierCollisionProtector.CollisionSide side)
    {
        var wall = new SceneObject($"{side} Barrier")
        {
            Slab(sign * (Face + Thickness / 2), isTrigger: false),
            new SceneObject("Cushion")
            {
                Slab(sign * (Face - Cushion + Thickness / 2), isTrigger: true),
                new QV_BarrierCollisionProtector { collisionSide = side },
            },
        };
        wall.SetLayerRecursively(RaceLayers.Barriers);
        return wall;
    }

    private static BoxCollider Slab(float x, bool isTrigger) =>
        new() { Center = new(x, Height / 2 - 1, 0), Size = new(Thickness, Height, Length), IsTrigger = isTrigger };
}
