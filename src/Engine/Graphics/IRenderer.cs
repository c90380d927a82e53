namespace Quillmoor.Engine.Graphics;

/// <summary>Draws frames. The desktop's draws with the graphics card; tests run with none.</summary>
public interface IRenderer
{
    /// <summary>Draws a frame into a window of this many pixels.</summary>
    void Render(RenderFrame frame, int width, int height);

    /// <summary>The pixels last drawn to the window, rows from the top, four bytes each.</summary>
    byte[] ReadPixels(int width, int height);
}
