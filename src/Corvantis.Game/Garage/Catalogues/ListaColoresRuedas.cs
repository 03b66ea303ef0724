namespace Corvantis.Game.Garage;

/// <summary>The wheel paints, by wheel-paint index.</summary>
public sealed class ListaColoresRuedas
{
    public const string AssetPath = "ListaColoresRuedas";

    public Material[] materiales = [];

    /// <summary>None while there is no such catalogue; the next call looks again.</summary>
    public static ListaColoresRuedas? Instance => Assets.Find<ListaColoresRuedas>(AssetPath);
}
