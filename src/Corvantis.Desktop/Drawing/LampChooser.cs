/*
 * Ranks the current lights by their strength at an object's box and uploads the strongest to a
 * shader. Share runs the same choice for two boxes without uploading, so both methods must pick
 * lights in the same way, through Strongest.
 */
namespace Corvantis.Desktop.Drawing;

/// <summary>Gives a shader's <c>Lamps</c> the lights that matter most to one object.</summary>
internal static unsafe class LampChooser
{
    /// <summary>
    /// Strongest can leave out just one light, which is enough for two slots; with a third, the
    /// first light could be chosen again.
    /// </summary>
    private const int Slots = 2;
    private const int VectorsEach = 3;

    /// <summary>Whether two objects would be given the same lights.</summary>
    public static bool Share(Bounds first, Bounds second)
    {
        Light? taken = null;
        for (int slot = 0; slot < Math.Min(Slots, Rendering.Current.PixelLights); slot++)
        {
            var light = Strongest(first, except: taken);
            if (light != Strongest(second, except: taken))
            {
                return false;
            }

            // Both boxes have run out of lights here, so they agree on the remaining slots too.
            if ((taken = light) is null)
            {
                break;
            }
        }

        return true;
    }

    public static void Send(int location, Bounds box)
    {
        var vectors = stackalloc Vector4[Slots * VectorsEach];
        Light? taken = null;
        for (int slot = 0; slot < Math.Min(Slots, Rendering.Current.PixelLights); slot++)
        {
            if ((taken = Strongest(box, except: taken)) is null)
            {
                break;
            }

            var color = taken.Color.Vector.AsVector3();
            // No cosine is as low as −2, which marks a light without a cone; a 90° spot gives cos
            // 45°, about 0.71.
            float edge = taken.SpotAngle >= 360 ? -2 : MathF.Cos(taken.SpotAngle / 2 * Scalar.DegToRad);
            vectors[slot * VectorsEach] = new(taken.Transform.Position, 1 / (taken.Range * taken.Range));
            vectors[slot * VectorsEach + 1] = new(taken.Transform.Forward, edge);
            vectors[slot * VectorsEach + 2] = new(color * color * taken.Intensity, 0);
        }

        Gl.Uniform4fv(location, Slots * VectorsEach, (float*)vectors);
    }

    private static Light? Strongest(Bounds box, Light? except)
    {
        (Light? Light, float Strength) best = (null, 0);
        foreach (var light in Rendering.Current.Lights)
        {
            var position = light.Transform.Position;
            // Fades linearly from the box's nearest point: intensity 2 and range 10 at distance 5
            // give 1. At or beyond the range it is zero or less and never beats the starting 0.
            float strength = light.Intensity * (1 - Vector3.Distance(position, Vector3.Clamp(position, box.Min, box.Max)) / light.Range);
            if (strength > best.Strength && light != except)
            {
                best = (light, strength);
            }
        }

        return best.Light;
    }
}
