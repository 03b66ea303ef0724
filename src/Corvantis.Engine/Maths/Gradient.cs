/*
 * Takes the first stop from the second on that t doesn't pass and blends towards it from the one
 * before; beyond the last stop, that stop's colour holds.
 */
namespace Corvantis.Engine.Maths;

/// <summary>Colours blended between stops in rising order.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops)
{
    public static Gradient Between(Color from, Color to) => new((0, from), (1, to));

    public Color Evaluate(float t)
    {
        for (int i = 1; i < stops.Length; i++)
        {
            if (t <= stops[i].At)
            {
                return Color.Lerp(stops[i - 1].Color, stops[i].Color, Scalar.InverseLerp(stops[i - 1].At, stops[i].At, t));
            }
        }

        return stops[^1].Color;
    }
}
