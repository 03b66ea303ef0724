/*
 * Builds the shared race settings from figures written in code, where the other catalogues read
 * theirs from JSON tables. Each call makes a new object, so setting a field on one result leaves
 * later results as they were.
 */
namespace Corvantis.Content.Catalogues;

/// <summary>The figures, sounds and layers that every race shares.</summary>
public static class RaceTuning
{
    public static GamePlaySettings Settings() => new() { duration = 60, maxDistance = 2000, nosIncrement = 12, maxHCCombo = 10 };

    /// <summary>
    /// The two speed minimums form steps: a speed of 90 is past the one for score (80) but short of
    /// the one for high speed (100).
    /// </summary>
    public static QV_VelkorProperties Properties() => new()
    {
        _minimumSpeedForGainScore = 80,
        _minimumSpeedForHighSpeed = 100,
        _minimumCollisionForGameOver = 30,
        _shakeCamera = true,
        _tiltCamera = true,
        attachableSiren = Siren.Template,
        _totalDistanceMoneyMP = 100,
        _totalNearMissMoneyMP = 10,
        _totalOverspeedMoneyMP = 5,
        _totalOppositeDirectionMP = 10,

        // No gameplay clips: each stage plays its own tune.
        mainMenuClips = [Tunes.Menu],
        buttonClickAudioClip = UiSounds.Click,
        labelSlideAudioClip = UiSounds.Slide,
        countingPointsAudioClip = UiSounds.Counting,
        nearMissAudioClip = RaceSounds.NearMiss,
        bombTimerAudioClip = RaceSounds.TimerTick,
        sirenAudioClip = CarSounds.Siren,

        trafficCarsLayer = LayerMask.Of(RaceLayers.Traffic),
        blockersLayer = LayerMask.Of(RaceLayers.Barriers),
        playerLayer = LayerMask.Of(RaceLayers.Player),
    };
}
