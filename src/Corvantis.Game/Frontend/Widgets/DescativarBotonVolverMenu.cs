namespace Corvantis.Game.Frontend;

/// <summary>Keeps the back-to-menu button usable only while the garage is shown.</summary>
public sealed class DescativarBotonVolverMenu : Component
{
    public SceneObject Garaje = null!;

    public void ActivarONo()
    {
        Object.Require<Button>().Interactable = Garaje.Active;
        Object.Get<ButtonScale>()?.Enabled = Garaje.Active;
    }

    protected override void Start() => ActivarONo();
}
