namespace Corvantis.Content.Showroom;

/// <summary>Keeps props of the home screen out of the garage and the showcase view, where they would peek out behind the panels.</summary>
internal sealed class HiddenInGarage(params SceneObject[] props) : Component
{
    protected override void LateUpdate()
    {
        if (QV_MainMenuHandler.Instance.OrNull() is not { } hub)
        {
            return;
        }

        bool shown = hub.Garaje is not { ActiveInHierarchy: true } && hub.rotacionCoche is not { animActivada: true };
        foreach (var prop in props)
        {
            prop.Active = shown;
        }
    }
}
