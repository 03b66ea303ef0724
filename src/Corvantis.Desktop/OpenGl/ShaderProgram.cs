/*
 * Compiles one GLSL text as both the vertex and the fragment stage, links the two and lists the
 * active uniforms. The constructor does it all in a fixed order and throws with the driver's log
 * if a step fails. Uniform writes to whichever program is current, so Use must come before any
 * uniform is set.
 */
using System.Text;

namespace Corvantis.Desktop.OpenGl;

/// <summary>One compiled variant of a shader, and the uniforms that it reads.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private const int LogCapacity = 4096;

    private readonly uint name = Gl.CreateProgram();

    /// <exception cref="InvalidDataException">The GLSL does not compile.</exception>
    public ShaderProgram(ShaderSource source, string defines)
    {
        (Source, Defines) = (source, defines);
        // Both stages share the source, and only VERTEX tells them apart. The version line has to
        // come first; the #line directive that opens source.Text keeps these added lines out of
        // the driver's line numbers.
        Compile(GlName.VertexShader, $"#version 330\n#define VERTEX\n{defines}{source.Text}", source);
        Compile(GlName.FragmentShader, $"#version 330\n{defines}{source.Text}", source);
        Gl.LinkProgram(name);
        Check(name, Gl.GetProgramiv, GlName.LinkStatus, Gl.GetProgramInfoLog, source);
        // ListUniforms assigns sampler units with Uniform1i, which acts on the current program.
        Use();
        var uniforms = ListUniforms();
        Model = Take(uniforms, "Model");
        Lamps = Take(uniforms, "Lamps[0]");
        Uniforms = [.. uniforms];
    }

    public ShaderSource Source { get; }

    /// <summary>The lines that pick this variant.</summary>
    public string Defines { get; }

    /// <summary>Those that are filled by name from materials and the scene.</summary>
    public Uniform[] Uniforms { get; }

    /// <summary>The locations of the uniforms that change with every object; −1 where the shader does not read one.</summary>
    public int Model { get; }

    /// <inheritdoc cref="Model"/>
    public int Lamps { get; }

    public void Use() => Gl.UseProgram(name);

    public void Dispose() => Gl.DeleteProgram(name);

    /// <summary>
    /// Removes what it finds, so Model and Lamps stay out of Uniforms. An absent name gives −1, a
    /// location at which OpenGL ignores writes.
    /// </summary>
    private static int Take(List<Uniform> uniforms, string wanted)
    {
        int location = uniforms.Find(uniform => uniform.Name == wanted)?.Location ?? -1;
        uniforms.RemoveAll(uniform => uniform.Name == wanted);
        return location;
    }

    private static void Check(uint subject, delegate* unmanaged<uint, uint, int*, void> query, uint status,
        delegate* unmanaged<uint, int, int*, byte*, void> readLog, ShaderSource source)
    {
        int succeeded, length;
        query(subject, status, &succeeded);
        if (succeeded == 0)
        {
            byte* log = stackalloc byte[LogCapacity];
            readLog(subject, LogCapacity, &length, log);
            throw new InvalidDataException($"{Encoding.UTF8.GetString(log, length).Trim()} ({source.Legend})");
        }
    }

    private void Compile(uint stage, string text, ShaderSource source)
    {
        uint shader = Gl.CreateShader(stage);
        fixed (byte* bytes = Encoding.UTF8.GetBytes(text + '\0'))
        {
            // With null for the lengths, OpenGL reads up to the NUL appended above.
            Gl.ShaderSource(shader, 1, &bytes, null);
        }

        Gl.CompileShader(shader);
        Gl.AttachShader(name, shader);
        // An attached shader is only marked for deletion and goes with the program, so Check can
        // still query it.
        Gl.DeleteShader(shader);
        Check(shader, Gl.GetShaderiv, GlName.CompileStatus, Gl.GetShaderInfoLog, source);
    }

    private List<Uniform> ListUniforms()
    {
        const int NameCapacity = 128;
        var uniforms = new List<Uniform>();
        int count, units = 0;
        Gl.GetProgramiv(name, GlName.ActiveUniforms, &count);
        byte* text = stackalloc byte[NameCapacity];
        for (uint i = 0; i < count; i++)
        {
            int length, size;
            uint type;
            Gl.GetActiveUniform(name, i, NameCapacity, &length, &size, &type, text);
            int location = Gl.GetUniformLocation(name, text);
            // OpenGL overwrites only as many floats as the uniform has. A float of 0.5 leaves the
            // first row as (0.5, 0, 0, 0), which Uniform.Set later compares with.
            var written = Matrix4x4.Identity;
            Gl.GetUniformfv(name, location, (float*)&written);
            var uniform = new Uniform(string.Intern(Encoding.UTF8.GetString(text, length)), location, type, written);
            uniforms.Add(uniform);
            if (type == GlName.Sampler2D)
            {
                // Samplers get units 0, 1, 2 and so on in listing order, counted afresh for each
                // program.
                uniform.Unit = (uint)units;
                Gl.Uniform1i(location, units++);
            }
        }

        return uniforms;
    }
}
