/*
 * Owns a square depth texture and the framebuffer that draws into it. Ensure must run before
 * Handle or Texture is used, with the GL context current; it builds both on first use and again
 * when the size changes. A nonzero Handle is the mark that both exist, which Ensure and Release
 * rely on.
 */
using Silk.NET.OpenGL;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// The sun's depth texture, compared in the shader so that each look-up already filters four texels. Sixteen bits
/// tell depths apart to a thousandth of a unit over the shadow box, plenty, at half the memory traffic of 24.
/// </summary>
internal sealed class ShadowMap(GL gl) : IDisposable
{
    public uint Handle { get; private set; }

    public uint Texture { get; private set; }

    public int Resolution { get; private set; }

    public unsafe void Ensure(int resolution)
    {
        if (Handle != 0 && resolution == Resolution)
        {
            return;
        }

        // A rebuild gives new ids and leaves the new texture and framebuffer bound, whereas the
        // early return above touches no binding.
        Release();
        Resolution = resolution;
        Texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)resolution, (uint)resolution, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        GpuTexture.Filter(gl, smooth: true);
        var border = TextureWrapMode.ClampToBorder;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)border);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)border);
        ReadOnlySpan<float> far = [1, 1, 1, 1];
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureBorderColor, far);
        gl.TexParameter(
            TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        // A look-up passes when its depth is no greater than the stored one: against 0.55, 0.40 is
        // lit and 0.60 is shaded.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareFunc, (int)GLEnum.Lequal);
        Handle = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, Texture, 0);
        // There is no colour attachment, and naming one to draw to or read from would leave the
        // framebuffer incomplete.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public void Dispose() => Release();

    private void Release()
    {
        if (Handle != 0)
        {
            gl.DeleteFramebuffer(Handle);
            gl.DeleteTexture(Texture);
            // Makes a second release do nothing and the next Ensure build afresh.
            Handle = 0;
        }
    }
}
