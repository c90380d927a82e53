/*
 * Keeps one OpenGL 2D texture in step with an engine texture. The constructor only makes the
 * handle; Upload then binds it, sends the pixels, sets how they are sampled and records the
 * version it sent. Filter and Swizzle act on whichever 2D texture is bound, so they must come
 * after a bind.
 */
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

    /// <summary>
    /// Starts at -1, before any upload, and moves only at the end of Upload.
    /// </summary>
    public int Version { get; private set; } = -1;

    public int LastUsed { get; set; }

    public unsafe void Upload(Texture texture)
    {
        _gl.BindTexture(TextureTarget.Texture2D, Handle);
        // Rows are read tightly packed. At the default alignment of 4, a one-byte image 5 pixels
        // wide would be read at 8 bytes a row and come out skewed.
        _gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        var (inside, given) = texture.CoverageOnly
            ? (InternalFormat.R8, PixelFormat.Red)
            : (InternalFormat.Rgba8, PixelFormat.Rgba);
        fixed (byte* pixels = texture.Pixels)
        {
            _gl.TexImage2D(
                TextureTarget.Texture2D, 0, inside, (uint)texture.Width, (uint)texture.Height, 0, given,
                PixelType.UnsignedByte, texture.Pixels.Length == 0 ? null : pixels);
        }

        // Coverage alone is read as white at that alpha, as the shaders expect of any texture.
        var coverage = texture.CoverageOnly;
        // Swizzles stay with the texture object, so the plain channels are set as well, in case
        // the handle held coverage before. A coverage byte of 255 samples as (1, 1, 1, 1), and 0
        // as (1, 1, 1, 0).
        Swizzle(TextureParameterName.TextureSwizzleR, coverage ? GLEnum.One : GLEnum.Red);
        Swizzle(TextureParameterName.TextureSwizzleG, coverage ? GLEnum.One : GLEnum.Green);
        Swizzle(TextureParameterName.TextureSwizzleB, coverage ? GLEnum.One : GLEnum.Blue);
        Swizzle(TextureParameterName.TextureSwizzleA, coverage ? GLEnum.Red : GLEnum.Alpha);

        Filter(_gl, texture.Smooth);
        Version = texture.Version;
    }

    private void Swizzle(TextureParameterName channel, GLEnum from) =>
        _gl.TexParameter(TextureTarget.Texture2D, channel, (int)from);

    public static void Filter(GL gl, bool smooth)
    {
        // Only level 0 is uploaded, so the filter must be one without mipmaps; the default
        // minifying filter would leave the texture incomplete.
        var filter = (int)(smooth ? TextureMinFilter.Linear : TextureMinFilter.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
    }

    public void Dispose() => _gl.DeleteTexture(Handle);
}
