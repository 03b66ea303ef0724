namespace Corvantis.Game.Frontend;

/// <summary>Shows an object that is hidden and hides one that is shown.</summary>
public sealed class Conmutar : Component
{
    public void Conmuta(SceneObject target) => target.Active = !target.Active;
}
