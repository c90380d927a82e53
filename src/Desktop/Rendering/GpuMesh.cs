using System.Runtime.InteropServices;
using Quillmoor.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Quillmoor.Desktop.Rendering;

/// <summary>A mesh's vertices and indices on the graphics card, uploaded again when the mesh's version moves.</summary>
internal sealed class GpuMesh : IDisposable
{
    /// <summary>
    /// Position and normal as three floats, colour as four bytes, uv as two floats, and a figure's part as one
    /// byte (with three spare to keep floats aligned).
    /// </summary>
    public const int Stride = 40;

    private readonly GL _gl;
    private readonly uint _vertices;
    private readonly uint _indices;
    // Shared by every mesh: uploads happen one at a time on the drawing thread.
    private static byte[] _staging = [];
    private Vector4[] _planes = [];
    private int _planesVersion = -1;

    public GpuMesh(GL gl, uint instances)
    {
        _gl = gl;
        Vao = gl.GenVertexArray();
        _vertices = gl.GenBuffer();
        _indices = gl.GenBuffer();
        gl.BindVertexArray(Vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        Attribute(location: 0, size: 3, VertexAttribPointerType.Float, normalized: false, offset: 0);
        Attribute(location: 1, size: 3, VertexAttribPointerType.Float, normalized: false, offset: 12);
        Attribute(location: 2, size: 4, VertexAttribPointerType.UnsignedByte, normalized: true, offset: 24);
        Attribute(location: 3, size: 2, VertexAttribPointerType.Float, normalized: false, offset: 28);
        Attribute(location: 10, size: 1, VertexAttribPointerType.UnsignedByte, normalized: false, offset: 36);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instances);
        InstanceStream.Point(gl, first: 0);
        gl.BindVertexArray(0);
    }

    public uint Vao { get; }

    /// <summary>The mesh's own index buffer, which its vertex array draws from.</summary>
    public uint Indices => _indices;

    public int Version { get; private set; } = -1;

    public int IndexCount { get; private set; }

    /// <summary>The frame in which the mesh was last drawn, so that meshes no longer drawn can be let go.</summary>
    public int LastUsed { get; set; }

    public unsafe void Upload(Mesh mesh)
    {
        var count = mesh.VertexCount;
        if (_staging.Length < count * Stride)
        {
            _staging = new byte[count * Stride];
        }

        var floats = MemoryMarshal.Cast<byte, float>(_staging.AsSpan());
        for (var i = 0; i < count; i++)
        {
            var at = i * Stride / 4;
            var position = mesh.Positions[i];
            var normal = i < mesh.Normals.Length ? mesh.Normals[i] : Vector3.UnitY;
            var color = i < mesh.Colors.Length ? mesh.Colors[i] : new Color32(255, 255, 255);
            var uv = i < mesh.Uvs.Length ? mesh.Uvs[i] : Vector2.Zero;
            floats[at] = position.X;
            floats[at + 1] = position.Y;
            floats[at + 2] = position.Z;
            floats[at + 3] = normal.X;
            floats[at + 4] = normal.Y;
            floats[at + 5] = normal.Z;
            var bytes = (at + 6) * 4;
            _staging[bytes] = color.R;
            _staging[bytes + 1] = color.G;
            _staging[bytes + 2] = color.B;
            _staging[bytes + 3] = color.A;
            floats[at + 7] = uv.X;
            floats[at + 8] = uv.Y;
            _staging[bytes + 12] = i < mesh.PartIndices.Length ? mesh.PartIndices[i] : (byte)0;
        }

        _gl.BindVertexArray(Vao);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        fixed (byte* data = _staging)
        {
            _gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(count * Stride), data, BufferUsageARB.StaticDraw);
        }

        _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        IndexCount = Math.Min(mesh.IndexCount, mesh.Indices.Length);
        fixed (int* data = mesh.Indices)
        {
            _gl.BufferData(
                BufferTargetARB.ElementArrayBuffer, (nuint)(IndexCount * sizeof(int)), data, BufferUsageARB.StaticDraw);
        }

        _gl.BindVertexArray(0);
        Version = mesh.Version;
    }

    /// <summary>
    /// The plane of each triangle as uploaded, its normal the way its front looks and scaled to length one, so that
    /// a viewer in front of it gives a positive product with it. Worked out when first asked for at each version.
    /// </summary>
    public Vector4[] PlanesFor(Mesh mesh)
    {
        if (_planesVersion == Version)
        {
            return _planes;
        }

        var triangles = IndexCount / 3;
        if (_planes.Length < triangles)
        {
            _planes = new Vector4[triangles];
        }

        var positions = mesh.Positions;
        var indices = mesh.Indices;
        for (var t = 0; t < triangles; t++)
        {
            var a = positions[indices[3 * t]];
            var b = positions[indices[3 * t + 1]];
            var c = positions[indices[3 * t + 2]];

            // The world's axes are left-handed, so a face wound counter-clockwise looks along this.
            var normal = Vector3.Cross(c - a, b - a).Normalized;
            _planes[t] = new Vector4(normal, -Vector3.Dot(normal, a));
        }

        _planesVersion = Version;
        return _planes;
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(Vao);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }

    private unsafe void Attribute(uint location, int size, VertexAttribPointerType type, bool normalized, int offset)
    {
        _gl.EnableVertexAttribArray(location);
        _gl.VertexAttribPointer(location, size, type, normalized, Stride, (void*)offset);
    }
}
