namespace Corvantis.Game.Frontend;

/// <summary>Hides the other chests when this one is shown.</summary>
public sealed class QutarCofres : Component
{
    public SceneObject[] losOtros = [];

    protected override void OnEnable()
    {
        foreach (var other in losOtros)
        {
            other.Active = false;
        }
    }
}
