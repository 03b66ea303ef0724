namespace Corvantis.Game.Garage;

/// <summary>The underglow colours, the one material that all neons share, and the plain shadow.</summary>
public sealed class Neon
{
    public const string AssetPath = "ListaNeones";

    public Color[] col = [];
    public required Material mat;
    public required Material sombra;

    /// <summary>None while there is no such catalogue; the next call looks again.</summary>
    public static Neon? Instance => Assets.Find<Neon>(AssetPath);
}
