namespace Corvantis.Game.Garage;

/// <summary>The wheel models, by wheel index.</summary>
public sealed class QV_Wheels
{
    public const string AssetPath = "QV_Assets/QV_Wheels";

    public Wheels[] wheels = [];

    /// <summary>None while there is no such catalogue; the next call looks again.</summary>
    public static QV_Wheels? Instance => Assets.Find<QV_Wheels>(AssetPath);

    /// <summary>A wheel's model and the material that goes on the car with it.</summary>
    public sealed record Wheels(Template wheel, Material material);
}
