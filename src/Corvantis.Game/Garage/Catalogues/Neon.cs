namespace Corvantis.Game.Garage;

/// <summary>The underglow colours, the one material that all neons share, and the plain shadow.</summary>
public sealed class Neon
{
    public const string AssetPath = "ListaNeones";

    public Color[] col = [];
    public required Material mat;
    public required Material sombra;

    public static Neon Instance => Assets.Load<Neon>(AssetPath);
}
