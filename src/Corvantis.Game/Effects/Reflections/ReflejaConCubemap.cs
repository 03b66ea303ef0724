namespace Corvantis.Game.Effects;

/// <summary>Marks glass that reflects its surroundings. The shaders do that unaided, so there is nothing to switch.</summary>
public sealed class ReflejaConCubemap : Component
{
    public void CambiaMateriales(int esJugador)
    {
    }
}
