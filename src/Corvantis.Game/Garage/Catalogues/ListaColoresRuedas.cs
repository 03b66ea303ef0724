namespace Corvantis.Game.Garage;

/// <summary>The wheel paints, by wheel-paint index.</summary>
public sealed class ListaColoresRuedas
{
    public const string AssetPath = "ListaColoresRuedas";

    public Material[] materiales = [];

    public static ListaColoresRuedas Instance => Assets.Load<ListaColoresRuedas>(AssetPath);
}
