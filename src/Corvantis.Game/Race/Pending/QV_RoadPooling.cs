namespace Corvantis.Game.Race;

/// <summary>The endless road.</summary>
public sealed class QV_RoadPooling : Component
{
    public float roadWidth = 13.5f;
}
