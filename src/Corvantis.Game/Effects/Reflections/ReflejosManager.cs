namespace Corvantis.Game.Effects;

/// <summary>Holds a scene's authored quality of reflections; it has no behaviour.</summary>
public sealed class ReflejosManager : Component
{
    public int calidad;
}
