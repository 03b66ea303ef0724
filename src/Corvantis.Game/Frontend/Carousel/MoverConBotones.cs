namespace Corvantis.Game.Frontend;

/// <summary>Moves the carousel on this object one child on, without wrapping round at the ends.</summary>
public sealed class MoverConBotones : Component
{
    public SceneObject? siguientePanel;

    public void Derecha() => Move(1);

    public void Izquierda() => Move(-1);

    private void Move(int step)
    {
        var scrollHorizontal = Object.Require<ScrollHorizontal>();
        int last = Transform.ChildCount - scrollHorizontal.panelesSecundarios - 1;
        if (scrollHorizontal.central != null && last >= 0)
        {
            siguientePanel = Transform.GetChild(Math.Clamp(scrollHorizontal.central.Transform.SiblingIndex + step, 0, last)).Object;
            scrollHorizontal.MoverConBotones(siguientePanel);
        }
    }
}
