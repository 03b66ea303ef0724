namespace Corvantis.Game.Garage;

/// <summary>Moves its list's one selection marker onto the button it sits on.</summary>
public sealed class Marcadores : Component
{
    /// <summary>The marker shared by the whole list; it stretches over whichever button holds it.</summary>
    public RectTransform? marcador;

    public void MoverMarcador()
    {
        if (marcador is not null)
        {
            marcador.SetParent(Transform, keepWorldPose: false);

            // Under the button's picture and name, so that a filled marker colours the button without hiding it.
            marcador.SiblingIndex = 0;
            marcador.Object.Active = true;
        }
    }
}
