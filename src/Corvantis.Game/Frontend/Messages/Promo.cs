namespace Corvantis.Game.Frontend;

/// <summary>The starter-pack promotion: it opens once the player has won enough races, until it is turned down.</summary>
public sealed class Promo : Component
{
    /// <summary>The name its "turned down" mark is stored under.</summary>
    public string promotionName = "StarterPack";

    /// <summary>Races won before it is offered.</summary>
    public int wonRaces = 3;

    /// <summary>The promotion's panel; without one there is nothing to offer.</summary>
    public SceneObject? panel;

    public bool panelAbierto => panel.OrNull() is { Active: true };

    public void Init()
    {
        if (panel.OrNull() is { } shown && DatosPerfil.Instance.CarrerasGanadas >= wonRaces
            && Prefs.GetInt(promotionName + "desactivated") == 0)
        {
            shown.Active = true;
        }
    }

    /// <summary>Closes the panel for good.</summary>
    public void Desactivar()
    {
        Prefs.SetInt(promotionName + "desactivated", 1);
        panel?.Active = false;
    }
}
