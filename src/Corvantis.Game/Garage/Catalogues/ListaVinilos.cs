namespace Corvantis.Game.Garage;

/// <summary>The vinyls, looked up by name.</summary>
public sealed class ListaVinilos
{
    public const string AssetPath = "ListaVinilos";

    public Vinilo[] vinilos = [];

    /// <summary>None while there is no such catalogue; the next call looks again.</summary>
    public static ListaVinilos? Instance => Assets.Find<ListaVinilos>(AssetPath);

    public Vinilo? GetWithName(string name) => Array.Find(vinilos, vinyl => vinyl.nombre == name);

    public Vinilo[] GetFrontales() => Array.FindAll(vinilos, vinyl => !vinyl.esTecho && vinyl.disponibleParaFrontal);

    public Vinilo[] GetLaterales() => Array.FindAll(vinilos, vinyl => !vinyl.esTecho);

    public Vinilo[] GetTechos() => Array.FindAll(vinilos, vinyl => vinyl.esTecho);
}
