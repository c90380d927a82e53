using Quillmoor.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// The per-instance data of one pass, written into one buffer: world matrix, tint, and flash, opacity and wave.
/// Each run of repeats points the instance attributes at its own stretch of the buffer.
/// </summary>
internal sealed class InstanceStream(GL gl) : IDisposable
{
    /// <summary>Sixteen floats of matrix, four of tint, three of values and one spare.</summary>
    public const int Floats = 24;

    public const int Stride = Floats * 4;

    private float[] _data = new float[Floats * 256];

    public uint Buffer { get; } = gl.GenBuffer();

    public int Count { get; private set; }

    public void Begin() => Count = 0;

    public void Add(in Matrix4x4 world, ShaderValues values, float opacity = 1)
    {
        if ((Count + 1) * Floats > _data.Length)
        {
            Array.Resize(ref _data, _data.Length * 2);
        }

        var at = Count * Floats;
        var matrix = System.Runtime.InteropServices.MemoryMarshal.CreateReadOnlySpan(in world.M11, length: 16);
        matrix.CopyTo(_data.AsSpan(at));
        _data[at + 16] = values.Tint.R;
        _data[at + 17] = values.Tint.G;
        _data[at + 18] = values.Tint.B;
        _data[at + 19] = values.Tint.A;
        _data[at + 20] = values.Flash;
        _data[at + 21] = values.Opacity * opacity;
        _data[at + 22] = values.Wave;
        Count++;
    }

    /// <summary>Sends what was added to the card, in a fresh buffer, so that earlier draws need not finish.</summary>
    public unsafe void Upload()
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, Buffer);
        fixed (float* data = _data)
        {
            gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(Count * Stride), data, BufferUsageARB.StreamDraw);
        }
    }

    /// <summary>Points the bound vertex array's instance attributes at instance <paramref name="first"/> on.</summary>
    public static unsafe void Point(GL gl, int first)
    {
        var offset = first * Stride;
        for (uint column = 0; column < 4; column++)
        {
            Attribute(gl, 4 + column, size: 4, offset + (int)column * 16);
        }

        Attribute(gl, location: 8, size: 4, offset + 64);
        Attribute(gl, location: 9, size: 3, offset + 80);
    }

    public void Dispose() => gl.DeleteBuffer(Buffer);

    private static unsafe void Attribute(GL gl, uint location, int size, int offset)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, size, VertexAttribPointerType.Float, normalized: false, Stride, (void*)offset);
        gl.VertexAttribDivisor(location, 1);
    }
}
