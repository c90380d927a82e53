using Quillmoor.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Quillmoor.Desktop;

/// <summary>
/// Fills the window with the clear colour of the first camera that draws to it, or the sea's colour, and draws
/// nothing else. It stands in where no renderer of meshes is at hand.
/// </summary>
internal sealed class ClearRenderer(GL gl) : IRenderer
{
    private static readonly Color Sea = Color.Hex(0x219EE3);

    public void Render(RenderFrame frame, int width, int height)
    {
        var colour = Sea;
        foreach (var camera in Camera.All)
        {
            if (camera.Target is null && camera.Background is { } background)
            {
                colour = background;
                break;
            }
        }

        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.ClearColor(colour.R, colour.G, colour.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    public byte[] ReadPixels(int width, int height)
    {
        var rowBytes = width * 4;
        var upsideDown = new byte[rowBytes * height];
        gl.ReadPixels<byte>(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, upsideDown);
        var pixels = new byte[upsideDown.Length];
        for (var row = 0; row < height; row++)
        {
            upsideDown.AsSpan((height - 1 - row) * rowBytes, rowBytes).CopyTo(pixels.AsSpan(row * rowBytes));
        }

        return pixels;
    }
}
