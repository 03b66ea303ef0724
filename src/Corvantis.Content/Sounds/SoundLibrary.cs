/*
 * Gathers the clips defined by the other sound classes into lists, and sets up sound for the game
 * through Register. Effects and Music are kept apart because Register bakes only the effects.
 */
namespace Corvantis.Content.Sounds;

/// <summary>Every clip and tune of the game.</summary>
public static class SoundLibrary
{
    /// <summary>
    /// Each engine voice gives three clips, so the five voices give fifteen. An effect missing from
    /// this list is not baked ahead by Register.
    /// </summary>
    public static IEnumerable<AudioClip> Effects =>
    [
        .. new[] { EngineSounds.Four, EngineSounds.Turbo, EngineSounds.Six, EngineSounds.Eight, EngineSounds.Twelve }
            .SelectMany(voice => new[] { voice.On, voice.Off, voice.Idle }),
        EngineSounds.Traffic, EngineSounds.Diesel, EngineSounds.Start,
        .. CarSounds.GearShifts, .. CarSounds.Crashes,
        CarSounds.Reversing, CarSounds.Wind, CarSounds.Brake, CarSounds.Nitro, CarSounds.Turbo, CarSounds.BlowOff, CarSounds.Skid,
        CarSounds.Horn, CarSounds.Siren, CarSounds.TrafficHorn, CarSounds.LorryHorn, CarSounds.PassBy, CarSounds.Indicator,
        RaceSounds.CountdownBeep, RaceSounds.CountdownGo, RaceSounds.NearMiss, RaceSounds.Pickup, RaceSounds.TimeBonus,
        RaceSounds.TimerTick, RaceSounds.FinishLine, RaceSounds.Win, RaceSounds.Lose,
        UiSounds.Click, UiSounds.Back, UiSounds.Confirm, UiSounds.Denied, UiSounds.Tick, UiSounds.Slide, UiSounds.Counting,
        UiSounds.Coin, UiSounds.Gold, UiSounds.Reward, UiSounds.Star, UiSounds.Purchase, UiSounds.LevelUp, UiSounds.ChestOpen,
        UiSounds.ChestObtained, UiSounds.Roulette, UiSounds.Searching, UiSounds.OpponentFound, UiSounds.GarageDoor,
    ];

    public static IEnumerable<AudioClip> Music =>
    [
        Tunes.Menu,
        .. Tunes.Cities.Select(Tunes.Of).SelectMany(tune => new[] { tune.Intro, tune.Loop }),
    ];

    public static IEnumerable<AudioClip> All => Effects.Concat(Music);

    /// <summary>Gives the game its mixer and, in a window, bakes the effects ahead so that none is late when first heard.</summary>
    public static void Register()
    {
        // Runs whatever the options say. World.Current must already be set, as the next step reads
        // it.
        MasterMixer.Register();
        if (World.Current.Options.BakesArt)
        {
            // Baking runs on a worker thread, one clip after another in the order of Effects, and
            // Register returns without waiting for it.
            Task.Run(() => Effects.ToList().ForEach(clip => clip.Bake()));
        }
    }
}
