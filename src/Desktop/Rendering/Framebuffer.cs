using Quillmoor.Engine.Graphics;
using Silk.NET.OpenGL;
using Texture = Quillmoor.Engine.Graphics.Texture;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// Somewhere to draw other than the window: colour and depth, multisampled or not, with the colour either in
/// renderbuffers (to be resolved) or in a texture (to be read by materials). The depth is its own, shared with the
/// other targets of its size, or none for a picture that is only resolved into and drawn over flat. It remakes
/// itself when asked for another size or sample count.
/// </summary>
internal sealed class Framebuffer(GL gl, bool colorTexture, SharedDepths? sharedDepth = null, bool depth = true)
    : IDisposable
{
    private uint _color;
    private uint _depth;

    public uint Handle { get; private set; }

    /// <summary>The colour texture, for a framebuffer made with one.</summary>
    public uint Texture => colorTexture ? _color : 0;

    public int Width { get; private set; }

    public int Height { get; private set; }

    public int Samples { get; private set; } = -1;

    public bool Smooth { get; set; } = true;

    public void Ensure(int width, int height, int samples)
    {
        samples = colorTexture ? 0 : samples;
        if (Handle != 0 && width == Width && height == Height && samples == Samples)
        {
            return;
        }

        // A target first met while drawing elsewhere, as an interface image of a picture not yet taken, must leave
        // those draws where they were going.
        var drawing = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        Release();
        (Width, Height, Samples) = (width, height, samples);
        Handle = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        if (colorTexture)
        {
            _color = gl.GenTexture();
            gl.BindTexture(TextureTarget.Texture2D, _color);
            unsafe
            {
                gl.TexImage2D(
                    TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba,
                    PixelType.UnsignedByte, null);
            }

            GpuTexture.Filter(gl, Smooth);
            gl.FramebufferTexture2D(
                FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D,
                _color, 0);
        }
        else
        {
            _color = Storage(InternalFormat.Rgba8, samples);
            gl.FramebufferRenderbuffer(
                FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, RenderbufferTarget.Renderbuffer,
                _color);
        }

        if (depth)
        {
            _depth = sharedDepth is not null && samples <= 1
                ? sharedDepth.For(width, height)
                : Storage(InternalFormat.DepthComponent24, samples);
            gl.FramebufferRenderbuffer(
                FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer,
                _depth);
        }

        var status = gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer);
        if (status != GLEnum.FramebufferComplete)
        {
            throw new InvalidOperationException($"A {width}x{height} framebuffer with {samples} samples is {status}.");
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawing);
    }

    public void Dispose() => Release();

    private uint Storage(InternalFormat format, int samples)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        if (samples > 1)
        {
            gl.RenderbufferStorageMultisample(
                RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        }
        else
        {
            gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, (uint)Width, (uint)Height);
        }

        return buffer;
    }

    private void Release()
    {
        if (Handle == 0)
        {
            return;
        }

        gl.DeleteFramebuffer(Handle);
        if (colorTexture)
        {
            gl.DeleteTexture(_color);
        }
        else
        {
            gl.DeleteRenderbuffer(_color);
        }

        if (_depth != 0 && (sharedDepth is null || Samples > 1))
        {
            gl.DeleteRenderbuffer(_depth);
        }

        _depth = 0;
        Handle = 0;
    }
}
