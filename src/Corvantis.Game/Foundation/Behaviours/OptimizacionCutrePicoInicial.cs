namespace Corvantis.Game.Foundation;

/// <summary>A hook for smoothing a scene's first frame. Loading bakes the art ahead, so it has nothing to do.</summary>
public sealed class OptimizacionCutrePicoInicial : Component
{
    public void dale() { }
}
