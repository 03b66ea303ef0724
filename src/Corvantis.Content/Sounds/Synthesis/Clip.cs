namespace Corvantis.Content.Sounds;

/// <summary>Turns recipes into clips. A clip's peak is its place in the mix, so sources can play it at full volume.</summary>
internal static class Clip
{
    /// <summary>A dry mono sound; the recipe is given the clip's length.</summary>
    public static AudioClip Shot(string name, float seconds, float peak, Func<float, float[]> recipe) =>
        new(name, AudioClip.FramesIn(seconds), 1, () => Pcm.From(Wave.Silence(seconds).Add(recipe(seconds)).Taper().Normalise(peak)));

    /// <summary>A mono loop; the recipe must fill the length and join up.</summary>
    public static AudioClip Loop(string name, float seconds, float peak, Func<float, float[]> recipe) =>
        new(name, AudioClip.FramesIn(seconds), 1, () => Pcm.From(recipe(seconds).Centre().Normalise(peak))) { IsSeamless = true };

    /// <summary>A sound set in a stereo room; the recipe layers onto the silence it is given.</summary>
    public static AudioClip Jingle(string name, float seconds, float peak, Func<float[], float[]> recipe) =>
        new(name, AudioClip.FramesIn(seconds), 2, () =>
        {
            var dry = recipe(Wave.Silence(seconds));
            var hall = new Hall(Math.Min(seconds, 1.6f));
            var stereo = new float[dry.Length * 2];
            for (int i = 0; i < dry.Length; i++)
            {
                (new Vector2(dry[i]) + hall.Next(dry[i]) * 0.4f).CopyTo(stereo, i * 2);
            }

            return Pcm.From(stereo.Taper().Normalise(peak));
        });
}
