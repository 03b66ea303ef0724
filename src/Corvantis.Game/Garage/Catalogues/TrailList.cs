namespace Corvantis.Game.Garage;

/// <summary>The exhaust trails, by trail index.</summary>
public sealed class TrailList
{
    public const string Path = "ListaTrails";

    public Trail[] trails = [];

    public static TrailList Instance => Assets.Load<TrailList>(Path);

    public Trail? GetWithName(string name) => Array.Find(trails, trail => trail.Name == name);
}
