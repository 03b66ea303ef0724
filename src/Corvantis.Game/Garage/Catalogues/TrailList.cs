namespace Corvantis.Game.Garage;

/// <summary>The exhaust trails, by trail index.</summary>
public sealed class TrailList
{
    public const string AssetPath = "ListaTrails";

    public Trail[] trails = [];

    public static TrailList Instance => Assets.Load<TrailList>(AssetPath);

    public Trail? GetWithName(string name) => Array.Find(trails, trail => trail.Name == name);
}
