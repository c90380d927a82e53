/*
 * Builds an OpenGL program from vertex and fragment source and sets its uniforms by name. The
 * constructor compiles both stages, links them and throws with the driver's log if any step fails.
 * Every setter goes through Location, which caches what the driver answers. The setters write to
 * the program in use, not to Handle, so Use must be called before them.
 */
using Silk.NET.OpenGL;

namespace Quillmoor.Desktop.Rendering;

/// <summary>A linked vertex and fragment shader, with its uniform locations looked up once.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL _gl;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string name, string vertex, string fragment)
    {
        _gl = gl;
        var vertexShader = Compile(ShaderType.VertexShader, name, vertex);
        var fragmentShader = Compile(ShaderType.FragmentShader, name, fragment);
        Handle = gl.CreateProgram();
        gl.AttachShader(Handle, vertexShader);
        gl.AttachShader(Handle, fragmentShader);
        gl.LinkProgram(Handle);
        // Shaders still attached are only marked for deletion here; the driver frees them when the
        // program itself is deleted.
        gl.DeleteShader(vertexShader);
        gl.DeleteShader(fragmentShader);
        gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus, out var linked);
        if (linked == 0)
        {
            throw new InvalidOperationException($"The {name} shader does not link: {gl.GetProgramInfoLog(Handle)}");
        }
    }

    public uint Handle { get; }

    public void Use() => _gl.UseProgram(Handle);

    public int Location(string uniform)
    {
        // A name the linked program lacks gives -1, which is cached like any other answer. OpenGL
        // ignores writes to -1, so setting a uniform the compiler dropped does nothing.
        if (!_locations.TryGetValue(uniform, out var location))
        {
            location = _gl.GetUniformLocation(Handle, uniform);
            _locations.Add(uniform, location);
        }

        return location;
    }

    public unsafe void Set(string uniform, in Matrix4x4 value)
    {
        // The floats go in memory order from M11, and OpenGL takes each four as a column, so the
        // first four become the shader's first column.
        fixed (float* first = &value.M11)
        {
            _gl.UniformMatrix4(Location(uniform), 1, transpose: false, first);
        }
    }

    public void Set(string uniform, Vector3 value) => _gl.Uniform3(Location(uniform), value.X, value.Y, value.Z);

    /// <summary>
    /// Alpha is left out, so this suits a vec3; a vec4 needs SetRgba.
    /// </summary>
    public void Set(string uniform, Color value) => _gl.Uniform3(Location(uniform), value.R, value.G, value.B);

    public void Set(string uniform, Vector2 value) => _gl.Uniform2(Location(uniform), value.X, value.Y);

    public void SetRgba(string uniform, Color value) =>
        _gl.Uniform4(Location(uniform), value.R, value.G, value.B, value.A);

    public void Set(string uniform, float value) => _gl.Uniform1(Location(uniform), value);

    public void Set(string uniform, int value) => _gl.Uniform1(Location(uniform), value);

    /// <summary>An array of matrices of three columns and four rows, twelve floats each, column after column.</summary>
    public unsafe void SetAffine(string uniform, ReadOnlySpan<float> values, int count)
    {
        // The count is in matrices, not floats, and the driver reads through a bare pointer:
        // values must hold at least 12 floats for each, so 24 for a count of 2.
        fixed (float* first = values)
        {
            _gl.UniformMatrix3x4(Location(uniform), (uint)count, transpose: false, first);
        }
    }

    /// <summary>An array of four-float vectors.</summary>
    public unsafe void SetVectors(string uniform, ReadOnlySpan<float> values, int count)
    {
        // Here each element takes 4 floats, so a count of 3 reads 12.
        fixed (float* first = values)
        {
            _gl.Uniform4(Location(uniform), (uint)count, first);
        }
    }

    public void Dispose() => _gl.DeleteProgram(Handle);

    private uint Compile(ShaderType type, string name, string source)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        _gl.GetShader(shader, ShaderParameterName.CompileStatus, out var compiled);
        if (compiled == 0)
        {
            // The log belongs to the shader, so it is read before the shader is deleted.
            var log = _gl.GetShaderInfoLog(shader);
            _gl.DeleteShader(shader);
            throw new InvalidOperationException($"The {name} {type} does not compile: {log}");
        }

        return shader;
    }
}
