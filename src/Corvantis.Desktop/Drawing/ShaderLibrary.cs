using System.Text.RegularExpressions;

namespace Corvantis.Desktop.Drawing;

/// <summary>
/// Compiles shaders on first use, one variant for each quality level and each set of <c>HAS_Name</c> switches:
/// a software renderer runs both sides of an <c>if</c>, so what a material does not use has to be left out.
/// </summary>
internal sealed partial class ShaderLibrary : IDisposable
{
    private readonly Dictionary<string, Shader?> shaders = [];

    /// <summary>The variant for these parameters, or none for a shader that is missing or broken, which is logged once.</summary>
    /// <param name="instanced">For a variant that reads each copy's placement from the mesh; none if the shader cannot have one.</param>
    public ShaderProgram? Find(string name, in ParameterChain parameters, Quality quality, bool instanced = false)
    {
        try
        {
            if (!shaders.TryGetValue(name, out var shader))
            {
                shaders[name] = shader = new(new(name));
            }

            return shader?.Variant(parameters, quality, instanced);
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException)
        {
            shaders.GetValueOrDefault(name)?.Dispose();
            shaders[name] = null;
            Log.Error($"The shader {name} cannot be used: {failure.Message}");
            return null;
        }
    }

    public void Dispose()
    {
        foreach (var shader in shaders.Values)
        {
            shader?.Dispose();
        }
    }

    [GeneratedRegex(@"\bHAS(_\w+)")]
    private static partial Regex SwitchName();

    private sealed class Shader(ShaderSource source) : IDisposable
    {
        private readonly string[] switches = [.. SwitchName().Matches(source.Text).Select(match => match.Groups[1].Value).Distinct()];
        private readonly bool readsQuality = source.Text.Contains("QUALITY", StringComparison.Ordinal);
        private readonly Dictionary<int, ShaderProgram?> variants = [];

        public ShaderProgram? Variant(in ParameterChain parameters, Quality quality, bool instanced)
        {
            int on = 0;
            for (int i = 0; i < switches.Length; i++)
            {
                on |= parameters.IsSet(switches[i]) ? 1 << i : 0;
            }

            int key = (on << 1 | (instanced ? 1 : 0)) << 2 | (readsQuality ? (int)quality : 0);
            return variants.TryGetValue(key, out var program) ? program : variants[key] = Compile(on, quality, instanced);
        }

        public void Dispose()
        {
            foreach (var program in variants.Values)
            {
                program?.Dispose();
            }
        }

        private ShaderProgram? Compile(int on, Quality quality, bool instanced)
        {
            string defines = $"#define QUALITY {(int)quality}\n" + (instanced ? "#define INSTANCED\n" : "")
                + string.Concat(switches.Where((_, i) => (on & 1 << i) != 0).Select(name => $"#define HAS{name}\n"));
            try
            {
                return new(source, defines);
            }
            catch (InvalidDataException) when (instanced)
            {
                // Its fragment stage reads the placement too, so each copy is drawn on its own.
                return null;
            }
        }
    }
}
