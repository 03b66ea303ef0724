/*
 * Holds tuning values and asset references that other code reads through Instance, which loads
 * them from AssetPath. Nothing here checks or changes the values.
 */
namespace Corvantis.Game.Foundation;

/// <summary>Game-wide properties: scoring thresholds, shared templates and sounds, and the layers that casts look at.</summary>
public sealed class QV_VelkorProperties
{
    public const string AssetPath = "QV_Assets/QV_VelkorProperties";

    public int _minimumSpeedForGainScore;
    public int _minimumSpeedForHighSpeed;
    public int _minimumCollisionForGameOver;

    public bool _shakeCamera;
    public bool _tiltCamera;

    public int _totalDistanceMoneyMP;
    public int _totalNearMissMoneyMP;
    public int _totalOverspeedMoneyMP;
    public int _totalOppositeDirectionMP;

    /// <summary>
    /// These may be null, so code that spawns one has to allow for a missing template.
    /// </summary>
    public Template? attachableSiren;
    public Template? explosionEffect;
    public Template? exhaustGas;

    /// <summary>
    /// Empty rather than null by default, so a loop over the clips works with none assigned, but
    /// picking one by index needs a length check first.
    /// </summary>
    public AudioClip[] mainMenuClips = [];
    public AudioClip[] gameplayClips = [];
    public AudioClip? buttonClickAudioClip;
    public AudioClip? nearMissAudioClip;
    public AudioClip? labelSlideAudioClip;
    public AudioClip? countingPointsAudioClip;
    public AudioClip? bombTimerAudioClip;
    public AudioClip? sirenAudioClip;

    public LayerMask trafficCarsLayer;
    public LayerMask blockersLayer;
    public LayerMask playerLayer;

    public static QV_VelkorProperties Instance => Assets.Load<QV_VelkorProperties>(AssetPath);

    /// <summary>
    /// Reads the underscored field at each call, so a change to that field shows at once; the
    /// property itself cannot be assigned.
    /// </summary>
    public int minimumSpeedForGainScore => _minimumSpeedForGainScore;

    public int minimumSpeedForHighSpeed => _minimumSpeedForHighSpeed;

    public int minimumCollisionForGameOver => _minimumCollisionForGameOver;
}
