namespace Corvantis.Game.Foundation;

/// <summary>The tuning that all races share.</summary>
public sealed class GamePlaySettings
{
    public const string AssetPath = "Stages/GamePlaySettings";

    /// <summary>The race time limit in seconds.</summary>
    public int duration;

    public float maxDistance;

    /// <summary>Nitro gained by a near miss.</summary>
    public float nosIncrement;

    /// <summary>The combo that pays a hard coin.</summary>
    public int maxHCCombo;

    public static GamePlaySettings Instance => Assets.Load<GamePlaySettings>(AssetPath);
}
