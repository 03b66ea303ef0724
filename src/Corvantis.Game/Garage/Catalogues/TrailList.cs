namespace Corvantis.Game.Garage;

/// <summary>The exhaust trails, by trail index.</summary>
public sealed class TrailList
{
    public const string AssetPath = "ListaTrails";

    public Trail[] trails = [];

    /// <summary>None while there is no such catalogue; the next call looks again.</summary>
    public static TrailList? Instance => Assets.Find<TrailList>(AssetPath);

    public Trail? GetWithName(string name) => Array.Find(trails, trail => trail.Name == name);
}
