namespace Corvantis.Game.Frontend;

/// <summary>A marker that jumps onto the button that was pressed.</summary>
public sealed class MoverMarcador : Component
{
    public void Mover(SceneObject esteBoton) => Transform.LocalPosition = esteBoton.Transform.LocalPosition;
}
