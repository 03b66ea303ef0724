namespace Corvantis.Game.Vehicle;

/// <summary>Ground that blends several textures, each with a grip of its own.</summary>
public interface ITerrain
{
    /// <summary>How much of a texture there is at a point of the world, from 0 to 1.</summary>
    float Mix(int texture, Vector3 point);
}
