/*
 * Builds the video spot as a hidden screen: the painted drive, three captions, a countdown, a
 * progress bar and a skip button. SpotTimeline reads the elapsed time from VideoSpot and passes it
 * on to the drive, the engine note and the captions. The sounds start when their element is
 * enabled, so showing a caption is also what plays its sound.
 */
namespace Corvantis.Content.Screens;

/// <summary>The game's own video: a dash through night traffic in three beats, under a countdown and a skip button.</summary>
public static class SpotScreen
{
    public static SceneObject Create()
    {
        var drive = new NightDrive();
        // The timeline takes over this source's pitch and volume, fading it out over 1.4 s from
        // the getaway. It is heard only because the screen also holds it, through timeline.Engine.
        var timeline = new SpotTimeline(drive, Sound(EngineSounds.Twelve.On, 0.55f, loop: true));
        var skip = new PushButton("^Spot.Skip", Theme.Quiet, height: 48, icon: Icons.Next).OnEscape();
        // The captions share their limits, and an end is not part of its span: at exactly 1.6 s
        // the first goes as the second comes. The finale has no end and stays until the screen is
        // switched off. Between returns the element it hides, so the call can stand where the
        // child belongs.
        var screen = new ScreenCanvas("Screen", ScreenLayer.Service)
        {
            new Element("Drive") { drive }.Stretch().Solid().With(new BackBarrier()),
            new EdgeFade(Anchor.Top, 150, 0.6f),
            new EdgeFade(Anchor.Bottom, 110, 0.8f),
            timeline.Between(0, NightDrive.NitroAt, Slogan("^Spot.Dodge", Theme.White, CarSounds.PassBy)),
            timeline.Between(NightDrive.NitroAt, NightDrive.GetawayAt, Slogan("^Spot.Nitro", Theme.Ice, CarSounds.Nitro)),
            timeline.Between(NightDrive.GetawayAt, float.MaxValue, Finale()),
            new Plate(gap: 12)
            {
                new Icon(Icons.Video).Tinted(Theme.Ice),
                new Label("^Spot.Title"),
                new Numeral("5", 26).Ref(out var countdown),
            }.Place(Anchor.TopLeft, Theme.Margin, 24).Height(48),
            skip.Place(Anchor.TopRight, Theme.Margin, 24),
            new Plate { new Icon(Icons.Gift, 20).Tinted(Theme.Gold), new Label("^Spot.Reward", 14).Tinted(Theme.White) }
                .Place(Anchor.BottomLeft, Theme.Margin, 52).Ref(out var rewardNote),
            new Bar(fill: Theme.Heat).Place(Anchor.Bottom, 0, 30).StretchX(Theme.Margin, Theme.Margin).Ref(out var bar),
            timeline.Engine,
            timeline,
        }.Hidden();

        // The texts and the bar come out of the tree above, so the screen must be built first, and
        // the skip button gets its click after that.
        var spot = new VideoSpot { screen = screen, countdown = countdown.Text, progress = bar.Fill, rewardNote = rewardNote };
        skip.OnClick(spot.Skip);
        // The spot stands beside the screen, so hiding the screen does not switch it off.
        return new SceneObject("Video Spot") { screen, spot };
    }

    /// <summary>
    /// The sound sits on the caption itself and plays each time the timeline shows it.
    /// </summary>
    private static Element Slogan(string key, Color color, AudioClip sound) =>
        new Heading(key, 76).Tinted(color).Place(Anchor.Center, 0, -190).SlidesIn(Anchor.Left).With(Sound(sound, 0.8f));

    private static Element Finale() =>
        new Column(gap: 18, stretch: false) { new Logo(740), new Label("^Spot.Tagline", 22).Tinted(Theme.White) }
            .Centred().Place(Anchor.Center, 0, -170).SpringsIn().With(Sound(UiSounds.Reward, 0.8f));

    // A race keeps the listener paused or silent at times; the video is heard regardless.
    private static AudioSource Sound(AudioClip clip, float volume, bool loop = false) =>
        new() { Clip = clip, Volume = volume, Loop = loop, PlayOnEnable = true, IgnoreListenerPause = true, IgnoreListenerVolume = true };
}
