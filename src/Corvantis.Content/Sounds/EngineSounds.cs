using static Corvantis.Content.Sounds.Dsp;

namespace Corvantis.Content.Sounds;

/// <summary>The engines of the player's cars and of the traffic. Players' loops are made for pitches of 0.25 to 1.25.</summary>
public static class EngineSounds
{
    private static readonly EngineModel SixModel = new(38, [1, 0.8f, 0.95f, 0.72f, 0.9f, 0.84f], 560, 0.7f, 0.008f);

    /// <summary>A small, buzzy four.</summary>
    public static readonly EngineVoice Four = new EngineModel(43, [1, 0.78f, 0.92f, 0.7f], 500, 0.8f, 0.006f).Voice("four");

    /// <summary>A throbbing flat four with a blower.</summary>
    public static readonly EngineVoice Turbo = new EngineModel(46, [1, 0.9f, 0.5f, 0.62f], 400, 1.1f, 0.025f).Voice("turbo");

    /// <summary>A smooth, singing six.</summary>
    public static readonly EngineVoice Six = SixModel.Voice("six");

    /// <summary>A deep, lumpy V8.</summary>
    public static readonly EngineVoice Eight =
        new EngineModel(27, [1, 0.45f, 0.9f, 1, 0.4f, 0.85f, 0.5f, 0.55f], 310, 0.9f, 0.005f).Voice("eight");

    /// <summary>A howling V12.</summary>
    public static readonly EngineVoice Twelve =
        new EngineModel(33, [1, 0.6f, 0.9f, 0.66f, 0.96f, 0.5f, 0.86f, 0.64f, 1, 0.56f, 0.8f, 0.6f], 740, 0.6f, 0.015f).Voice("twelve");

    /// <summary>A family car cruising.</summary>
    public static readonly AudioClip Traffic = new EngineModel(17, [1, 0.85f, 0.95f, 0.8f], 240, 1.6f, 0.004f).Loop("traffic", 0.2f, 0.25f);

    /// <summary>A bus or lorry cruising.</summary>
    public static readonly AudioClip Diesel =
        new EngineModel(7, [1, 0.7f, 0.9f, 0.65f, 0.95f, 0.75f], 170, 2.2f, 0.01f).Loop("diesel", 0.5f, 0.35f);

    /// <summary>The starter turns, the engine catches, flares and settles.</summary>
    public static readonly AudioClip Start = Clip.Shot("engine-start", 1.7f, 0.5f, seconds =>
    {
        const float Catch = 0.5f;
        var running = SixModel.Run(0.8f);
        var (starter, housing) = (new Oscillator(), new Filter(900, 1.5f));
        double cursor = 0;
        return Wave.Render(seconds, t =>
        {
            float stroke = Sine(t * 9), flare = t < Catch ? 0 : Swell(t - Catch, 0.22f, 1.1f);
            float cranking = housing.Band(starter.Saw(190 + 45 * stroke)) * (0.7f + 0.3f * stroke) * Gate(t, 0.03f, Catch, 0.12f);
            cursor += 0.1f + 0.26f * Rise(t - Catch, 0.08f) + 0.42f * flare;
            float engine = float.Lerp(running[(int)cursor], running[(int)cursor + 1], (float)(cursor % 1));
            return cranking * 0.8f + engine * (0.3f + 0.7f * flare) * Gate(t, 0.05f, 1.2f, 0.5f);
        });
    });
}
