namespace Corvantis.Desktop.OpenGl;

/// <summary>A named input of a shader program. It remembers its value, since every change costs the driver work.</summary>
/// <param name="written">The default that the GLSL gives it; a number or vector is in the first row.</param>
internal sealed unsafe class Uniform(string name, int location, uint type, Matrix4x4 written)
{
    private Matrix4x4 value = written;

    public string Name => name;

    public int Location => location;

    public uint Type => type;

    public Matrix4x4 Default { get; } = written;

    /// <summary>The texture unit of a sampler.</summary>
    public uint Unit { get; set; }

    public void Set(Matrix4x4 matrix)
    {
        if (matrix != value)
        {
            value = matrix;
            Gl.UniformMatrix4fv(location, 1, 0, (float*)&matrix);
        }
    }

    public void Set(Vector4 numbers)
    {
        if (numbers == value.X)
        {
            return;
        }

        value.X = numbers;
        switch (type)
        {
            case GlName.Float: Gl.Uniform1f(location, numbers.X); break;
            case GlName.Vector2: Gl.Uniform2f(location, numbers.X, numbers.Y); break;
            case GlName.Vector3: Gl.Uniform3f(location, numbers.X, numbers.Y, numbers.Z); break;
            case GlName.Vector4: Gl.Uniform4f(location, numbers.X, numbers.Y, numbers.Z, numbers.W); break;
            default: throw new NotSupportedException($"The uniform {name} is not a float, vector, mat4 or sampler2D.");
        }
    }
}
