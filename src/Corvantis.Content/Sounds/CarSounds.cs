/*
 * Synthesises the car's and the traffic's sounds from oscillators, filtered noise and the
 * ready-made knocks of Foley. Each field gives Clip a name, a length, a level and a function that
 * renders the wave, as a loop for lasting sounds and as a shot for single events. Oscillators,
 * filters and noise carry state from sample to sample, so each function makes its own and should
 * advance each oscillator just once per sample. Numbered takes vary pitch and seed, so that
 * repeats differ.
 */
using static Corvantis.Content.Sounds.Dsp;
using static Corvantis.Content.Sounds.Foley;

namespace Corvantis.Content.Sounds;

/// <summary>Everything a car is heard doing apart from running its engine.</summary>
public static class CarSounds
{
    public static readonly AudioClip[] GearShifts = [GearShift(1), GearShift(2), GearShift(3)];

    public static readonly AudioClip[] Crashes = [Crash(1), Crash(2), Crash(3), Crash(4)];

    public static readonly AudioClip Reversing = Clip.Loop("reversing", 1, 0.2f, seconds =>
    {
        // Both wobbles fit the one-second loop a whole number of times, 23 and 46, so they meet at
        // the seam.
        var (gear, casing) = (new Oscillator(), new Filter(2200, 1.4f));
        return Wave.RenderLoop(seconds, t => casing.Low(gear.Saw(920 + 14 * Sine(t * 23))) * (1 + 0.3f * Sine(t * 46)));
    });

    public static readonly AudioClip Wind = Clip.Loop("wind", 4, 0.3f, seconds =>
    {
        var (noise, buffet, rush, soft) = (new Hiss(3), new Filter(260), new Filter(900), new Filter(4000));
        return Wave.RenderLoop(seconds, t =>
        {
            // The band wanders between 650 and 1550. Over the four seconds the swells complete 1,
            // 5 and 11 cycles, which brings them back to their start as the loop closes.
            rush.Tune(1100 + 300 * Sine(t * 0.25) + 150 * Sine(t * 1.25), 0.9f);
            return buffet.Low(noise.Next()) * (2 + 0.6f * Sine(t * 2.75)) + soft.Low(rush.Band(noise.Next()));
        });
    });

    public static readonly AudioClip Brake = Clip.Loop("brake", 1.5f, 0.2f, seconds =>
    {
        // The disc filter is so narrow that little noise gets through, hence the gain of 5 when it
        // is mixed in.
        var (noise, pad, disc) = (new Hiss(4), new Filter(1300, 1.2f), new Filter(3100, 60));
        return Wave.RenderLoop(seconds, t => pad.Band(noise.Next()) * (1 + 0.3f * Sine(t * 18)) + 5 * disc.Band(noise.Next()));
    });

    public static readonly AudioClip Nitro = Clip.Loop("nitro", 2, 0.5f, seconds =>
    {
        var (noise, roar, jet, soft) = (new Hiss(5), new Filter(170, 1.3f), new Filter(1900, 0.8f), new Filter(7000));
        // Flutter keeps only the slowest part of the noise, which is weak, so it is multiplied by
        // 12 before it modulates the jet.
        var (flutter, whistle) = (new Filter(30), new Filter(2900, 25));
        return Wave.RenderLoop(seconds, _ =>
            Saturate(roar.Low(noise.Next()) * 9) * 0.7f
            + soft.Low(jet.Band(noise.Next())) * (1 + 12 * flutter.Low(noise.Next()))
            + 2 * whistle.Band(noise.Next()));
    });

    /// <summary>Faint on purpose: a car plays it an octave up through a high-pass filter that rings at ten times the level.</summary>
    public static readonly AudioClip Turbo = Clip.Loop("turbo", 2, 0.05f, seconds =>
    {
        var (noise, air, whistle) = (new Hiss(6), new Filter(2400, 3), new Filter(3000, 40));
        return Wave.RenderLoop(seconds, _ => air.Band(noise.Next()) + 3 * whistle.Band(noise.Next()));
    });

    public static readonly AudioClip BlowOff = Clip.Shot("blow-off", 0.5f, 0.25f, seconds => Whoosh(5200, 2200, 0.02f, seconds, 2.5f));

    public static readonly AudioClip Skid = Clip.Loop("skid", 2, 0.42f, seconds =>
    {
        var (noise, wander, judder, scrub) = (new Hiss(7), new Filter(9), new Filter(90), new Filter(900, 0.8f));
        var (front, rear, overtone) = (new Oscillator(), new Oscillator(), new Oscillator());
        return Wave.RenderLoop(seconds, _ =>
        {
            // The same shake bends the pitch here and drives the loudness below, so the tyre
            // judders as one.
            float shake = judder.Low(noise.Next()), squeal = 1050 * (1 + 3 * wander.Low(noise.Next()) + 0.7f * shake);
            // All three voices follow squeal and slide together, while the uneven ratio of 1.19
            // keeps the result rough.
            float rubber = front.Sine(squeal) + 0.6f * rear.Sine(squeal * 1.19f) + 0.3f * overtone.Sine(squeal * 2);
            return Saturate(rubber * (0.7f + 5 * shake)) + 1.6f * scrub.Band(noise.Next());
        });
    });

    public static readonly AudioClip Horn = Clip.Loop("horn", 1, 0.32f, seconds => Wave.RenderLoop(seconds, Horns(415, 520)));

    public static readonly AudioClip Siren = Clip.Loop("siren", 2, 0.3f, seconds =>
    {
        var (tone, speaker) = (new Oscillator(), new Filter(2400, 1.2f));
        // Sweeps between 640 and 1320, once per two-second loop.
        return Wave.RenderLoop(seconds, t => speaker.Low(tone.Pulse(980 + 340 * Sine(t * 0.5), 0.42f)));
    });

    public static readonly AudioClip TrafficHorn = Clip.Shot("traffic-horn", 0.85f, 0.35f, seconds =>
    {
        var horns = Horns(370, 466);
        // Two blasts: the first is over by 0.18 s, the second runs from 0.22 to 0.81 s, within the
        // clip's 0.85. The horns are called once and the gates added, since a second call per
        // sample would advance the reeds twice.
        return Wave.Render(seconds, t => horns(t) * (Gate(t, 0.01f, 0.13f, 0.04f) + Gate(t - 0.22f, 0.01f, 0.5f, 0.08f)));
    });

    public static readonly AudioClip LorryHorn = Clip.Shot("lorry-horn", 1.1f, 0.4f, seconds =>
    {
        var horns = Horns(175, 220);
        return Wave.Render(seconds, t => horns(t) * Gate(t, 0.04f, 0.85f, 0.2f));
    });

    /// <summary>The air thrown aside by a car that is overtaken.</summary>
    public static readonly AudioClip PassBy = Clip.Shot("pass-by", 0.8f, 0.6f, seconds =>
        Whoosh(1100, 280, 0.1f, seconds, 0.8f).Add(Whoosh(190, 90, 0.12f, 0.6f), gain: 0.7f));

    public static readonly AudioClip Indicator = Clip.Shot("indicator", 0.08f, 0.18f, _ =>
        Thump(1100, 800, 0.012f).Add(Burst(2600, 3, 0.004f)));

    /// <summary>Two reeds a third apart behind a small trumpet.</summary>
    private static Func<float, float> Horns(float low, float high)
    {
        var (first, second, flare, soft) = (new Oscillator(), new Oscillator(), new Filter(high * 4, 2), new Filter(4200));
        // Ignores the time: pitch comes from the oscillators' own phase, so every caller needs its
        // own Horns.
        return _ =>
        {
            float reeds = first.Pulse(low, 0.3f) + second.Pulse(high, 0.36f);
            return soft.Low(Saturate(reeds * 0.5f + flare.Band(reeds) * 1.5f));
        };
    }

    /// <summary>
    /// A click, then the knock and ring of the gear at 0.035 s, then air from 0.06 s, which ends at
    /// 0.34 s, inside the clip. Each higher take raises every pitch, the click from 1750 to 2000 to
    /// 2250.
    /// </summary>
    private static AudioClip GearShift(int take) => Clip.Shot($"gear-{take}", 0.36f, 0.5f, seconds => Wave.Silence(seconds)
        .Add(Burst(1500 + 250 * take, 2, 0.007f, take), gain: 0.5f)
        .Add(Thump(170 + 15 * take, 70, 0.04f), 0.035f)
        .Add(Clang(520 + 70 * take, 0.02f), 0.035f, 0.35f)
        .Add(Whoosh(4200 + 300 * take, 2300, 0.03f, 0.28f, 2), 0.06f, 0.3f));

    /// <summary>The blow, panels folding, then glass on the road.</summary>
    private static AudioClip Crash(int take) => Clip.Shot($"crash-{take}", 1.3f, 0.85f, seconds =>
    {
        // Seeded by the take, so a crash comes out the same each time it is rendered; adding or
        // reordering draws changes all that follow.
        var dice = new Hiss(take * 17);
        var wave = Wave.Silence(seconds).Add(Thump(150, 42 + 4 * take, 0.11f), gain: 1.5f).Add(Burst(600, 0.5f, 0.13f, take), gain: 1.8f);
        for (int fold = 0; fold < 11; fold++)
        {
            // The folds spread out and fade: the first is at 0 with full gain, the last between
            // 0.17 and 0.39 s with a gain of 0.23.
            float at = fold * 0.028f * dice.Between(0.6f, 1.4f), gain = 1 - fold / 13f;
            // Add mixes into the wave itself, so its result can be dropped here.
            wave.Add(Burst(dice.Between(500, 3000), 1.5f, 0.025f, take + fold), at, gain);
            wave.Add(Clang(dice.Between(160, 720), dice.Between(0.03f, 0.1f)), at, gain * 0.45f);
        }
        for (int i = 0; i < wave.Length; i++)
        {
            // The layers add up to well over full level, and this rounds them off together. The
            // glass is added afterwards to stay out of the distortion.
            wave[i] = Saturate(wave[i]);
        }

        return wave.Add(Scatter(0.95f, 14 + 8 * take, 2200, 5600, take), 0.06f, 0.3f);
    });
}
