using Quillmoor.Engine.Graphics;
using Silk.NET.OpenGL;
using Texture = Quillmoor.Engine.Graphics.Texture;

namespace Quillmoor.Desktop.Rendering;

/// <summary>A texture's pixels on the card, uploaded again when its version moves.</summary>
internal sealed class GpuTexture : IDisposable
{
    private readonly GL _gl;

    public GpuTexture(GL gl)
    {
        _gl = gl;
        Handle = gl.GenTexture();
    }

    public uint Handle { get; }

    public int Version { get; private set; } = -1;

    public int LastUsed { get; set; }

    public unsafe void Upload(Texture texture)
    {
        _gl.BindTexture(TextureTarget.Texture2D, Handle);
        _gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        fixed (byte* pixels = texture.Pixels)
        {
            _gl.TexImage2D(
                TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, texture.Pixels.Length == 0 ? null : pixels);
        }

        Filter(_gl, texture.Smooth);
        Version = texture.Version;
    }

    public static void Filter(GL gl, bool smooth)
    {
        var filter = (int)(smooth ? TextureMinFilter.Linear : TextureMinFilter.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
    }

    public void Dispose() => _gl.DeleteTexture(Handle);
}
