using Silk.NET.OpenGL;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// One depth buffer for every render target of a size. A target's depth matters only while a camera draws into it,
/// and every camera clears it first, so the hundred-odd icon pictures need not keep a depth buffer each: in a software
/// renderer that is as much memory again as their colours.
/// </summary>
internal sealed class SharedDepths(GL gl) : IDisposable
{
    private readonly Dictionary<(int Width, int Height), uint> _buffers = [];

    /// <summary>The depth buffer that targets of this size share, made the first time it is asked for.</summary>
    public uint For(int width, int height)
    {
        if (!_buffers.TryGetValue((width, height), out var buffer))
        {
            buffer = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
            gl.RenderbufferStorage(
                RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent24, (uint)width, (uint)height);
            _buffers.Add((width, height), buffer);
        }

        return buffer;
    }

    public void Dispose()
    {
        foreach (var buffer in _buffers.Values)
        {
            gl.DeleteRenderbuffer(buffer);
        }

        _buffers.Clear();
    }
}
